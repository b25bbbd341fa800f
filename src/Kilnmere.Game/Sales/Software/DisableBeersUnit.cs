/*
 * Shows a sales switch with its state in words and passes each turn to BeerSoftware. The page
 * writes the flags of the beers concerned and then calls ReceiveToggleOverride on its units, so
 * what is shown follows the stored flags.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The sales switch of one style, or of all beers.</summary>
public sealed class DisableBeersUnit : Row
{
    public readonly BeerList.BeerStyles style;

    private readonly Label enabledText = new("", Theme.Caption);
    private readonly Switch toggle;

    public DisableBeersUnit(BeerSoftware manager, BeerList.BeerStyles style)
    {
        this.style = style;
        Name = style == BeerList.BeerStyles.None ? "All" : Beer.EnumToString(style);
        Color = Theme.Panel;
        Radius = 10;
        Padding = new(10, 5);
        // The switch means "on sale" and the page expects "disable", hence the negation: on = true
        // gives disable: false.
        toggle = new("Sales", on => manager.UpdateBeerStyleDisable(style, disable: !on));
        var styleText = new Label(Name, Theme.Strong) { Color = BeerTile.TextColor(style) };
        Add([
            new Column
            {
                Grow = 1,
                Spacing = 0,
                Items = [styleText, enabledText],
            },
            toggle,
        ]);
    }

    /// <summary>
    /// A style is disabled when all its beers are; with two of three off, this still shows
    /// "Enabled".
    /// </summary>
    public void ReceiveToggleOverride(bool isDisabled)
    {
        toggle.SetIsOnWithoutNotify(!isDisabled);
        enabledText.Text = isDisabled ? "Disabled" : "Enabled";
    }
}
