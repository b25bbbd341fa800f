/*
 * Puts the competition hall on the map with two trophies. UpdateTrophies shows or hides the
 * glowing one and, when a beer is competing and no results wait, starts the routine that sways the
 * one on the roof. That routine ends by itself once nothing is in progress and puts the trophy
 * back to rest.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The competition hall. One trophy shines while a slot is taken, and one sways while a beer competes.</summary>
public sealed class CompetitionBuilding : Landmark
{
    private const float Cells = 10.5f;

    // In world units, and world units a second.
    private const float SwingLength = 0.6f;
    private const float speed = 0.15f;

    private static readonly Vector2 RoofTrophyRest = new(-5, 122);

    public readonly Node icon;

    private readonly Competitions manager;
    private readonly Node roofTrophy;
    /// <summary>
    /// Starts as a finished routine, so Running can be asked before the first swing.
    /// </summary>
    private Routine swing = Routine.Finished;

    public CompetitionBuilding(Competitions manager)
        : base("Competition hall", "competitions/hall", MapPlan.Competitions, Cells, manager.OpenCompetitionPanel)
    {
        this.manager = manager;
        var trophy = Art.Get("competitions/trophy");
        roofTrophy = Add(new Image(trophy, 56) { Pivot = new(0.5f, 0), Position = RoofTrophyRest });
        icon = Add(
            new Node("Trophy")
            {
                Position = new(72, 96),
                Shown = false,
                Items = [new Image(Icons.Glow, 110) { Color = Theme.Cream.WithAlpha(0.7f) }, new Image(trophy, 48)],
            }
        );
    }

    public void UpdateTrophies(bool resultsWaiting)
    {
        // Waiting results show the glow without starting a swing, but a swing already under way
        // goes on.
        if (manager.AnyInProgress && !resultsWaiting)
            StartTrophyPulse();
        else
            icon.Shown = resultsWaiting;
    }

    private void StartTrophyPulse()
    {
        icon.Show();
        // UpdateTrophies may be called again during a swing; this keeps a single routine moving
        // the trophy.
        if (!swing.Running)
            swing = StartRoutine(Swing());
    }

    private void SetMedalToBasePosition() => roofTrophy.Position = RoofTrophyRest;

    private IEnumerable<Wait> Swing()
    {
        while (manager.AnyInProgress)
        {
            // A triangle wave taken from the clock: the value runs from 0 to 1.2 and starts over,
            // and its distance from 0.6 moves the trophy between 0.6 units left of rest and rest
            // itself. At 0.15 units a second a full swing takes 8 seconds; at time 2 the trophy is
            // 0.3 units to the left.
            var travelled = (float)(Time.Now * speed % (2 * SwingLength));
            roofTrophy.X = RoofTrophyRest.X - Math.Abs(travelled - SwingLength) * PixelsPerUnit;
            yield return Wait.Frame;
        }
        SetMedalToBasePosition();
    }
}
