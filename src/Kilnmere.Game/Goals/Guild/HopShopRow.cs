/*
 * Lays out the icon, name, two figures and buy button that the style and general rows share. A
 * click runs the subclass's PurchaseUpgrade, and only a true result starts the green flash.
 * Subclasses write the figures' texts themselves; this class touches only their colour.
 */
namespace Kilnmere.Game.Goals;

/// <summary>A row of the hop shop with one button and two figures, which flash green at a purchase.</summary>
public abstract class HopShopRow : Card
{
    private const float FlashSeconds = 1;

    protected readonly Label nameText;
    protected readonly StatRow firstFigure;
    protected readonly StatRow secondFigure;
    protected readonly CreditButton upgradeButton;

    protected HopShopRow(string name, Sprite icon, string firstCaption, string secondCaption)
    {
        Name = name;
        Padding = 8;
        nameText = new(name, Theme.Outlined) { FontSize = 18 };
        firstFigure = new(firstCaption);
        secondFigure = new(secondCaption);
        firstFigure.Caption.FontSize = secondFigure.Caption.FontSize = 14;
        upgradeButton = new(OnButton_PurchaseUpgrade) { Size = new(92, 52) };
        var words = new Column
        {
            Grow = 1,
            Spacing = 0,
            Items = [nameText, firstFigure, secondFigure],
        };
        Add(new Row { Spacing = 12, Items = [new Image(icon, 56), words, upgradeButton] });
        ColorFigures(Color.White);
    }

    /// <summary>
    /// Must return true only when a level was paid for and granted, since the flash depends on it.
    /// </summary>
    protected abstract bool PurchaseUpgrade();

    /// <summary>
    /// A row can be hidden in mid-flash, so the colour is put back here and it does not reappear
    /// green.
    /// </summary>
    protected override void OnDisabled() => ColorFigures(Color.White);

    private void OnButton_PurchaseUpgrade()
    {
        if (!PurchaseUpgrade())
            return;
        // Without this, an earlier flash would end the new one early: after clicks at 0 and 0.6
        // seconds, the figures would turn white at 1 second instead of 1.6.
        StopAllRoutines();
        StartRoutine(Flash());
    }

    private IEnumerable<Wait> Flash()
    {
        ColorFigures(Color.Green);
        yield return Wait.Seconds(FlashSeconds);
        ColorFigures(Color.White);
    }

    private void ColorFigures(Color color) => firstFigure.Value.Color = secondFigure.Value.Color = color;
}
