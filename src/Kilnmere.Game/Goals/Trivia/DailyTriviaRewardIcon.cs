/*
 * Draws a prize as a framed picture with its amount below, and a gold background whose opacity
 * tells whether it is earned. Display sets that state at once for a redraw, while SetToAnswered
 * fades it in with a burst at the moment of winning.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One prize of the quiz, which lights up when it is earned.</summary>
public sealed class DailyTriviaRewardIcon : Column
{
    private const float animationDuration = 0.5f;
    private const float Side = 68;

    private readonly ParticleEmitter particles = Sparkles.Burst();
    private readonly Box achievedBackground = new(Theme.Gold, Side)
    {
        Anchor = Anchor.Fill,
        Margin = 3,
        Alpha = 0,
    };
    private readonly Image iconImage = new(null, 46);
    private readonly Label rewardText = new("", Theme.Strong) { Wrap = false };

    public DailyTriviaRewardIcon(string name)
    {
        Name = name;
        Spacing = 2;
        Align = Align.Center;
        Add(
            new Box(Theme.Panel, Side)
            {
                Size = new(Side),
                Border = Theme.Ink,
                BorderWidth = 3,
                Items = [achievedBackground, iconImage, particles],
            }
        );
        Add(rewardText);
    }

    public void Display(Sprite icon, string amount, bool earned)
    {
        iconImage.Sprite = icon;
        rewardText.Text = amount;
        // A fade still running from SetToAnswered would go on changing the opacity set here.
        achievedBackground.KillTweens();
        achievedBackground.Alpha = earned ? 1 : 0;
    }

    /// <summary>
    /// Changes just the look; the next Display call must pass earned as true, or the gold
    /// disappears again.
    /// </summary>
    public void SetToAnswered()
    {
        achievedBackground.FadeTo(1, animationDuration, Ease.InOutQuad);
        particles.Play();
    }
}
