/*
 * Keeps the world's tweens, which add themselves on construction, and steps the live, unpaused
 * ones on game or real time. Finished and nested tweens are dropped after the loop, so indices
 * hold while callbacks run. The writers table records which tween holds each property, and tweens
 * claim and release their entries as they begin and end.
 */
namespace Kilnmere.Engine;

/// <summary>Steps every tween of a world.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<(object, string), IPropertyWriter> writers = [];
    private long serial;

    public IEnumerable<Tween> Playing =>
        tweens.Where(static tween => tween is { Alive: true, Paused: false, Nested: false });

    public long Add(Tween tween)
    {
        tweens.Add(tween);
        return ++serial;
    }

    public void Step()
    {
        // The count is fixed, so tweens created during this pass take their first step in the
        // next.
        for (int i = 0, count = tweens.Count; i < count && !World.Current.LoadPending; i++)
        {
            var tween = tweens[i];
            if (tween.Target is Behaviour { Destroyed: true })
                tween.Kill();
            else if (tween is { Alive: true, Paused: false, Nested: false })
                World.Guard(tween, StepOrKill);
        }

        tweens.RemoveAll(static tween => !tween.Alive || tween.Nested);
    }

    public void ForEach(Action<Tween> action)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            if (!tweens[i].Nested)
                action(tweens[i]);
        }
    }

    public void KillAll(object target)
    {
        // Enumerating is fine, since Kill changes flags and writers but not this list.
        foreach (var tween in tweens)
        {
            if (
                !tween.Nested
                && (Equals(tween.Target, target) || (tween is Sequence sequence && sequence.Touches(target)))
            )
                tween.Kill();
        }
    }

    /// <summary>Ends all tweens but those of the nodes that outlive the scene.</summary>
    public void EndScene() =>
        ForEach(static tween =>
        {
            // Tweens with no target, or with an id for one, are killed too.
            if (tween.Target is not Behaviour { Destroyed: false })
                tween.Kill();
        });

    public void Claim((object, string) property, IPropertyWriter writer)
    {
        if (writers.TryGetValue(property, out var rival))
        {
            // Serials follow creation, not beginning: if tween 5 holds the property when a delayed
            // tween 3 begins, 3 is overruled.
            if (rival.Serial > writer.Serial)
            {
                writer.Overrule();
                return;
            }

            rival.Overrule();
        }

        writers[property] = writer;
    }

    public void Release((object, string) property, IPropertyWriter writer)
    {
        // An overruled tween ends later than its claim, and must not remove its successor's.
        if (writers.GetValueOrDefault(property) == writer)
            writers.Remove(property);
    }

    /// <summary>A tween that throws is killed, or it would throw again every frame.</summary>
    private static void StepOrKill(Tween tween)
    {
        try
        {
            tween.Step(tween.OnRealTime ? Time.RealDelta : Time.Delta);
        }
        catch
        {
            tween.Kill();
            // Rethrown so that World.Guard still sees the failure.
            throw;
        }
    }
}
