namespace Kilnmere.Testing;

// Where it points. It prefers the panel in front and the controls it has pressed least, which is what takes it deep.
public sealed partial class Monkey
{
    private const int Tries = 12;

    private readonly Dictionary<string, int> presses = [];

    private Panel? FrontPanel => Stage.Panels.LastOrDefault(panel => panel.Active);

    private Node? ArrowTarget => new Pupil(Game).Arrow?.Marked;

    private static bool IsPressable(Node node) =>
        Playtest.TakesPress(node) && node is not Control { Interactable: false };

    /// <summary>Controls that differ only by a number are of one kind, lest 48 tanks get all the attention.</summary>
    private static string KindOf(Node node) => string.Concat(Playtest.PathOf(node).Where(c => !char.IsAsciiDigit(c)));

    /// <summary>A control that a press would reach or, failing that, any point.</summary>
    private Target PickTarget() =>
        (ArrowTarget is { } marked && Chance(0.5) ? PickIn(marked) : null)
        ?? (FrontPanel is { } panel && Chance(0.85) ? PickIn(panel) : null)
        ?? (Chance(0.4) ? PickIn(Stage.Map) : null)
        ?? PickIn(Game.World.Root, node => !Stage.Map.Contains(node))
        ?? (FrontPanel is { } cover ? PickIn(cover) : null)
        ?? new(null, AnyPoint());

    private Target? PickIn(Node scope, Func<Node, bool>? wanted = null)
    {
        // It seldom skips the opening, which is worth shaking too.
        var kinds = Playtest
            .ShownBelow(scope)
            .Where(node => IsPressable(node) && wanted?.Invoke(node) != false)
            .GroupBy(KindOf)
            .OrderBy(kind => random.NextDouble() * (1 + presses.GetValueOrDefault(kind.Key)))
            .Where(kind => !kind.Key.EndsWith("Skip tutorial", StringComparison.Ordinal) || Chance(0.01));

        foreach (var kind in kinds.Take(Tries))
        {
            var node = kind.ElementAt(random.Next(kind.Count()));
            if (AimAt(node) is not { } point)
                continue;

            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            coverage.NotePress(kind.Key);
            return new(node, point);
        }

        return null;
    }

    private Vector2? AimAt(Node node)
    {
        // The camera only goes where the player could have dragged it.
        if (!Stage.Map.Contains(node) || MapIsInReach())
            Game.BringIntoView(node);

        var bounds = node.ScreenRect;
        foreach (var point in (ReadOnlySpan<Vector2>)[PointIn(bounds), bounds.Center, PointIn(bounds)])
        {
            if (Game.World.Input.PressTargetAt(point) == node)
                return point;
        }

        return null;
    }

    private bool MapIsInReach() => Stage.Map.Contains(Game.World.Input.HitTest(Stage.MapArea.Center));

    private readonly record struct Target(Node? Control, Vector2 Point)
    {
        public override string ToString() => Control is null ? Point.ToString() : Playtest.PathOf(Control);
    }
}
