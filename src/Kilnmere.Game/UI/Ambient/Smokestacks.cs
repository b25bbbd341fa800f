/*
 * Lights the first few nodes of both chimneys alike and moves on after timeDelay seconds, in a
 * loop that starts on enabling.
 */
namespace Kilnmere.Game.UI;

/// <summary>Lights that climb two chimneys in pairs and then go dark together.</summary>
public sealed class Smokestacks(IReadOnlyList<Node> leftSmokestacks, IReadOnlyList<Node> rightSmokestacks) : Component
{
    public int timeDelay = 2;

    protected override void OnEnabled() => StartRoutine(Climb());

    private IEnumerable<Wait> Climb()
    {
        // With three lights a side the count runs 1, 2, 3, 0 and round again. The left list sets
        // the length, so the right one must be at least as long.
        for (var lit = 1; ; lit = (lit + 1) % (leftSmokestacks.Count + 1))
        {
            for (var i = 0; i < leftSmokestacks.Count; i++)
                leftSmokestacks[i].Shown = rightSmokestacks[i].Shown = i < lit;

            yield return Wait.Seconds(timeDelay);
        }
    }
}
