/*
 * Stacks the guild's crest, a row of balloon bars and a challenge timer. BrewersGuild calls
 * UpdateState after loading and on each SecondEvent, and that decides from the player's progress
 * and the challenge which parts show. The bar levels come separately, through UpdateFills.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The guild's side icon, with today's balloon counts and the running challenge's countdown.</summary>
public sealed class BrewersGuildIcon : Column
{
    private readonly Controller controller;
    /// <summary>
    /// Bars are created in the order of Types, but UpdateFills finds them by the kind's number, so
    /// Types must list the kinds in numeric order from 0.
    /// </summary>
    private readonly Bar[] fills = [.. BalloonManager.Types.Select(kind => new Bar(BalloonManager.GetColor(kind), 9))];
    private readonly Label challengeRemainingText = new("", Theme.Strong)
    {
        Name = "Countdown",
        FontSize = 13,
        Align = Align.Center,
        Grow = 1,
    };
    private readonly Node balloonProgressTimers;
    private readonly Node challengeTimer;

    public BrewersGuildIcon(Controller controller, Action clicked)
    {
        this.controller = controller;
        Shown = false;
        Width = SideIcon.Side;
        Spacing = 2;
        Add(new SideIcon("Brewers guild", Art.Get("guild/crest"), clicked) { Sound = "" });
        balloonProgressTimers = Add(
            new Grid(fills.Length)
            {
                Name = "Balloon bars",
                Spacing = 1,
                Items = fills,
            }
        );
        challengeTimer = Add(
            new Column
            {
                Color = Theme.Ink,
                Radius = 8,
                Height = 36,
                Items = [challengeRemainingText],
            }
        );
    }

    public void UpdateState()
    {
        var challenges = controller.challengeManager;
        Shown = controller.data.IsDone(TutorialList.T.Yeast);
        balloonProgressTimers.Shown = controller.data.expansionProgression[BalloonManager.FirstRoom];
        challengeTimer.Shown = challenges.challengeEntered;
        // With no challenge entered the old text stays, unseen because its box is hidden.
        if (challenges.challengeEntered)
        {
            challengeRemainingText.Text = challenges.claimAvailable ? "Claim" : challenges.TimeRemainingText;
        }
    }

    /// <summary>
    /// Hides the timer at once; the next UpdateState sets it again from challengeEntered.
    /// </summary>
    public void ReceiveClaim() => challengeTimer.Hide();

    public void UpdateFills()
    {
        foreach (var kind in BalloonManager.Types)
            fills[(int)kind].Fill = controller.balloonManager.GetDailyFill(kind);
    }
}
