namespace Kilnmere.Game.Production;

/// <summary>Switches the brewing of one style, or with no style of all of them, off and on.</summary>
public sealed class DisableBrewingUnit : Row
{
    public readonly BeerList.BeerStyles style;

    private readonly Switch toggle;
    private readonly Label enabledText = new("", Theme.Caption)
    {
        Name = "State",
        FontSize = Theme.SmallestText,
        Color = FermentationSoftware.Phosphor,
    };

    public DisableBrewingUnit(BeerList.BeerStyles style, Action<BeerList.BeerStyles, bool> setDisabled)
    {
        this.style = style;
        var all = style == BeerList.BeerStyles.None;
        Name = all ? "All" : Beer.EnumToString(style);
        Height = 34;
        toggle = new(
            "Switch",
            on =>
            {
                ReceiveToggleOverride(!on);
                setDisabled(style, !on);
            }
        );
        var styleText = new Label(Name, Theme.Outlined)
        {
            Color = all ? Color.White : Beer.GetColor(style).Lighten(0.3f),
        };
        Add([toggle, new Column { Spacing = -3, Items = [styleText, enabledText] }]);
    }

    public void ReceiveToggleOverride(bool isDisabled)
    {
        toggle.SetIsOnWithoutNotify(!isDisabled);
        enabledText.Text = isDisabled ? "Disabled" : "Enabled";
    }
}
