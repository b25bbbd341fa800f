/*
 * Offers a switch and a state text for one beer style, or for all of them when the style is None.
 * A click updates the text and goes to the setDisabled callback, while ReceiveToggleOverride sets
 * the row from outside without calling back. The switch deals in "on" and the rest in "disabled",
 * so the value is inverted between them.
 */
namespace Kilnmere.Game.Production;

/// <summary>Switches the brewing of one style, or with no style of all of them, off and on.</summary>
public sealed class DisableBrewingUnit : Row
{
    public readonly BeerList.BeerStyles style;

    private readonly Action<BeerList.BeerStyles, bool> setDisabled;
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
        this.setDisabled = setDisabled;
        toggle = new("Switch", OnToggle_UpdateDisabledEnabled);

        var styleText = new Label(Name, Theme.Outlined)
        {
            Color = all ? Color.White : Beer.GetColor(style).Lighten(0.3f),
        };
        Add([toggle, new Column { Spacing = -3, Items = [styleText, enabledText] }]);
    }

    public void ReceiveToggleOverride(bool isDisabled)
    {
        // Must not notify, since the callback may itself override the rows and would then be
        // called again from here. The text is therefore set separately.
        toggle.SetIsOnWithoutNotify(!isDisabled);
        UpdateText(isDisabled);
    }

    private void UpdateText(bool isDisabled) => enabledText.Text = isDisabled ? "Disabled" : "Enabled";

    private void OnToggle_UpdateDisabledEnabled(bool on)
    {
        // Set before the callback, so that an override made during the callback has the last word.
        UpdateText(!on);
        setDisabled(style, !on);
    }
}
