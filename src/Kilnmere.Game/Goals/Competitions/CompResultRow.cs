/*
 * Shows one prize while the claim panel drives it. The order is Prepare, then the panel's fill of
 * Bar, then ShowWin or ShowLoss; the row does not compare score and target itself. Bar and the two
 * icons are public because the panel animates the one and uses the others as starting points for
 * its effects.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One prize on the results page: the judges' score against the line that it had to reach.</summary>
public sealed class CompResultRow : Card
{
    private const float WinFadeSeconds = 1.5f;

    private readonly Label rewardText = new("", Theme.Strong) { Grow = 1, Wrap = false };
    private readonly Label chanceText = new("", Theme.Caption) { Wrap = false };
    private readonly Box targetLine = new(Color.White, 3)
    {
        Border = Theme.Ink,
        Size = new(7, 30),
        Floating = true,
    };
    private readonly Image judgeBribe = new(Art.Get("competitions/gavel"), 30)
    {
        Name = "Bribe",
        Anchor = Anchor.BottomLeft,
        Position = new(-6, -6),
    };
    private readonly ParticleEmitter resultParticles = Sparkles.Burst();

    public CompResultRow()
    {
        Padding = 10;
        // As a child of the bar, the line is anchored to the bar's own width.
        Bar.Add(targetLine);
        judgeBribe.Add(new TooltipTrigger("Bribed judge", "A quiet word turned this loss into a win."));
        Add(
            new Row
            {
                RewardIcon,
                new Column { Grow = 1, Items = [new Row { rewardText, chanceText }, Bar] },
                new Box(Theme.Panel, 30) { Size = new(56), Items = [ResultIcon, judgeBribe, resultParticles] },
            }
        );
    }

    public Image RewardIcon { get; } = new(null, 48);

    public Image ResultIcon { get; } = new(null, 48);

    public Bar Bar { get; } = new(Theme.Blue);

    public void Prepare(CompetitionReward reward)
    {
        // Rows are reused for each reveal. A fill or fade still running from the last one would
        // write over the values reset below.
        Bar.KillTweens();
        ResultIcon.KillTweens();
        (Bar.Fill, Bar.Color) = (0, ColorDictionary.GetColor("brewery blue"));
        ResultIcon.Shown = judgeBribe.Shown = false;
        RewardIcon.Sprite = reward.Icon;
        rewardText.Text = $"x{reward.Amount} {reward.Name}";
        chanceText.Text = $"{UnitManager.ConvertPercentage(reward.Chance, 0)} chance";
        // The line stands at the target on the same scale from 0 to 1 as the fill: a chance of
        // 0.25 puts it three quarters along. Equal anchors pin it to that single point.
        targetLine.AnchorMin = targetLine.AnchorMax = new(reward.Target, 0.5f);
    }

    public void ShowWin(bool bribed)
    {
        ShowResult(Icons.Medal, Color.White, ColorDictionary.GetColor("brewery gold"));
        judgeBribe.Shown = bribed;
        // ShowResult has just set full opacity, so the fade's starting value must be set after it.
        ResultIcon.Alpha = 0.2f;
        ResultIcon.FadeTo(1, WinFadeSeconds);
        resultParticles.Play();
    }

    /// <summary>
    /// The gavel needs no hiding here, as Prepare has already done that.
    /// </summary>
    public void ShowLoss() => ShowResult(Art.Get("competitions/loss"), Color.Red, Color.Red);

    /// <summary>
    /// Sets sprite, tint, opacity and visibility together, so that nothing from an earlier verdict
    /// is left on a reused row.
    /// </summary>
    private void ShowResult(Sprite sprite, Color iconColor, Color barColor)
    {
        (ResultIcon.Sprite, ResultIcon.Color, ResultIcon.Alpha, ResultIcon.Shown) = (sprite, iconColor, 1, true);
        Bar.Color = barColor;
    }
}
