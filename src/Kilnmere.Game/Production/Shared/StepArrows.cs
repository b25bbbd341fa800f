namespace Kilnmere.Game.Production;

/// <summary>A pair of arrows that step to the previous (-1) or next (1) tank or silo.</summary>
public sealed class StepArrows : Row
{
    public StepArrows(Action<int> step)
    {
        Spacing = 4;
        Add(new IconButton("Previous", Icons.ArrowLeft, () => step(-1), 40));
        Add(new IconButton("Next", Icons.ArrowRight, () => step(1), 40));
    }

    /// <summary>The nearest of <paramref name="objects"/> in a direction that is on the map, wrapping round the ends.</summary>
    public static int FindShown(IReadOnlyList<Node> objects, int from, int direction)
    {
        var index = from;
        do index = (index + direction + objects.Count) % objects.Count;
        while (index != from && !objects[index].Shown);
        return index;
    }
}
