/*
 * Lays out four fixed steps in a popup, each an icon beside a text, all built in the constructor.
 * The texts are constants and read no live data, so a change to the rules that they describe has
 * to be made here by hand.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Explains the temple.</summary>
public sealed class OfferingGuidePanel : Panel
{
    public OfferingGuidePanel(Controller controller)
        : base(controller, "Offerings", PanelKind.Popup) =>
        Body = new Column
        {
            Step(
                TempleArt.Monk,
                "Recruit a monk to start the cycle. Each new one multiplies the offerings a hundredfold, and monks stay when you sell."
            ),
            Step(
                Icons.Mug,
                "Every cycle offers beer and cash from your stock. Each beer fill asks for the next style."
            ),
            Step(TempleArt.HeavenlyHop, "Each completed fill pays Heavenly Hops, a little more every time."),
            Step(
                Art.Get("talents/temple"),
                "Spend the hops on altars before you sell: altars are for ever, unspent hops are not."
            ),
        };

    private static Card Step(Sprite icon, string text) =>
        new()
        {
            new Row
            {
                // The icon keeps its size and the text grows into the rest of the row.
                new Image(icon, 48),
                new Label(text) { Grow = 1 },
            },
        };
}
