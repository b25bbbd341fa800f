/*
 * Builds the header's experience bar inside the stage's slot, with a light bulb at its right end
 * and two glows that start fully transparent. The rest of the class writes the can count, fills
 * the bar, sends particles from the bulb and fades the glows in and out.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ExperienceBar
{
    private readonly Node bar;
    private readonly Label cansText;
    private readonly Bar experienceBarFill = new(Theme.Gold, 28)
    {
        Anchor = Anchor.Across,
        Margin = new(0, 0, 16, 0),
        Track = Theme.Panel,
    };
    private readonly Image lightbulb = new(Icons.Inspiration, 46)
    {
        Anchor = Anchor.Right,
        X = 6,
        Floating = true,
    };
    /// <summary>
    /// Centred on the bulb: 72 / 2 - 19 and 46 / 2 - 6 both put the middle 17 from the right edge.
    /// </summary>
    private readonly Image glowPanel = new(Art.Get("talents/glow"), 72)
    {
        Anchor = Anchor.Right,
        X = 19,
        Floating = true,
        Color = Theme.Gold.WithAlpha(0),
    };
    /// <summary>
    /// Stands out 4 beyond the bar on every side, so change its height and margins together with
    /// the bar's.
    /// </summary>
    private readonly Box glowSiding = new(Color.White.WithAlpha(0), 20)
    {
        Anchor = Anchor.Across,
        Height = 36,
        Margin = new(-4, 0, 12, 0),
    };

    public ExperienceBar(Controller controller)
        : base(controller)
    {
        cansText = experienceBarFill.Label;
        cansText.Name = "Cans";
        cansText.FontSize = 16;
        bar = controller.stage.ExperienceSlot.Add(
            new Node("Experience bar")
            {
                Anchor = Anchor.Fill,
                Items =
                [
                    glowSiding,
                    experienceBarFill,
                    glowPanel,
                    lightbulb,
                    new TooltipTrigger("Beers brewed", "Fill the bar to earn inspiration."),
                ],
            }
        );
    }
}
