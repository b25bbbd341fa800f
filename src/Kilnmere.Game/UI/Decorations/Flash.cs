/*
 * Subclasses name the Targets and call Begin and End. Begin records the targets' own colours and
 * starts one routine, which tweens them all to one colour and swaps the pair after each swing. End
 * stops that and writes the recorded colours back.
 */
namespace Kilnmere.Game.UI;

/// <summary>What the colour flashes share: swinging graphics between two colours, and putting their own colours back.</summary>
public abstract class Flash : Component
{
    private Color[]? originalColors;
    private Routine routine = Routine.Finished;

    public bool flashActive => routine.Running;

    protected abstract Graphic[] Targets { get; }

    protected void Begin(Color first, Color second, float secondsPerSwing = 1)
    {
        RememberColors();
        if (!flashActive)
            routine = StartRoutine(Swing(first, second, secondsPerSwing));
    }

    protected void End()
    {
        // The routine stops first so that it starts no new tween, and the tweens die before the
        // loop, or they would overwrite the restored colours.
        routine.Stop();
        Tween.KillAll(this);
        // Colours match targets by position, so Targets must keep its order. With nothing recorded
        // yet, the loop does nothing.
        foreach (var (target, color) in Targets.Zip(originalColors ?? []))
            target.Color = color;
    }

    /// <summary>
    /// Only the first call records; a later one could catch a colour in mid-swing.
    /// </summary>
    protected void RememberColors() => originalColors ??= [.. Targets.Select(target => target.Color)];

    private IEnumerable<Wait> Swing(Color next, Color afterwards, float seconds)
    {
        for (var targets = Targets; ; (next, afterwards) = (afterwards, next))
        {
            // The tween takes 1 second whatever the swing's length, so a swing of 1.1 seconds
            // holds its colour for the last 0.1.
            foreach (var target in targets)
                target.ColorTo(next, 1).For(this);

            yield return Wait.Seconds(seconds);
        }
    }
}
