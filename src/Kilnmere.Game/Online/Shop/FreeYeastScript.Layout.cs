/*
 * Builds the two faces of the free yeast card, one with the claim button and one with the
 * countdown. Both are added once and kept; UpdateState in the other half of the class shows one
 * and hides the other, and writes the time into timerText.
 */
namespace Kilnmere.Game.Online;

public sealed partial class FreeYeastScript
{
    private const float JarHeight = 130;

    private readonly Node availableObject;
    private readonly Node waitTimerObject;
    private readonly Label timerText;

    public FreeYeastScript(Shop manager)
    {
        this.manager = manager;
        Name = "Free yeast";
        // The caption adds up both parts of the reward, 5 + 5 = 10. Its "8 hours" is plain text,
        // so it has to be changed along with WaitSeconds.
        availableObject = Add(
            View(
                new Spotlight("online/yeast-jar", JarHeight),
                $"{RewardAmount + ExtraYeast} <sprite=1> every 8 hours",
                new Button("Claim", OnButton_ClaimYeast) { Style = Theme.Primary }
            )
        );
        waitTimerObject = Add(
            View(
                new Image(Art.Get("online/yeast-jar-resting"))
                {
                    Height = JarHeight,
                    Margin = new(12, 0),
                    Anchor = Anchor.Bottom,
                    Items = [new PulsingScaleAnimation { frequency = 2, amplitude = 0.025f }],
                },
                "The next jar is still rising",
                timerText = new Label("", Theme.Title)
                {
                    Name = "Timer",
                    Color = Theme.Gold,
                    Height = Theme.ButtonHeight,
                    Wrap = false,
                }
            )
        );
    }

    /// <summary>
    /// Both faces use the same picture box, 150 wide and JarHeight high, so the text keeps its
    /// place when they swap.
    /// </summary>
    private static Row View(Node jar, string caption, Node action) =>
        [
            new Node { Size = new(150, JarHeight), Items = [jar] },
            new Column
            {
                Grow = 1,
                Spacing = 4,
                Items = [new Label("Free Yeast", Theme.Heading), new Label(caption) { Color = Theme.Muted }, action],
            },
        ];
}
