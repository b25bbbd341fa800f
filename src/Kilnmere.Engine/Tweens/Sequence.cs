/*
 * Plays a list of steps, each a group of tweens that run side by side. It marks its parts Nested,
 * so the runner leaves them alone and Play steps them instead. Looping revives the parts, and
 * killing the sequence kills them too.
 */
namespace Kilnmere.Engine;

/// <summary>Plays tweens one after another, or side by side, on its own clock.</summary>
public sealed class Sequence : Tween
{
    private readonly List<List<Tween>> steps = [];
    private int position;

    internal Sequence(object? target)
        : base(target) { }

    public Sequence Then(Tween tween)
    {
        steps.Add([]);
        return With(tween);
    }

    public Sequence Then(Action call) => Then(After(0, call));

    public Sequence ThenWait(float seconds) => Then(Interval(seconds));

    /// <summary>Plays alongside the step added last.</summary>
    public Sequence With(Tween tween)
    {
        if (steps.Count == 0)
            return Then(tween);

        tween.Nested = true;
        steps[^1].Add(tween);
        return this;
    }

    internal bool Touches(object target) => steps.Exists(step => step.Exists(part => Equals(part.Target, target)));

    private protected override float? Play(float seconds)
    {
        // A part's callback may kill the sequence, hence the check on Alive.
        for (; position < steps.Count && Alive; position++)
        {
            var (left, finished) = (seconds, true);
            foreach (var part in steps[position])
            {
                // The slowest part decides what is left: 0.6 seconds on parts of 0.2 and 0.5
                // leaves 0.1 for the next step.
                if (part.Alive)
                    left = Math.Min(left, part.Step(seconds));

                finished &= !part.Alive;
            }

            if (!finished)
                return null;

            seconds = left;
        }

        return seconds;
    }

    private protected override void Rewind()
    {
        position = 0;
        foreach (var step in steps)
        {
            foreach (var part in step)
                part.Revive();
        }
    }

    private protected override void End()
    {
        // Also reached on normal completion, where killing finished parts does nothing.
        foreach (var step in steps)
        {
            foreach (var part in step)
                part.Kill();
        }
    }
}
