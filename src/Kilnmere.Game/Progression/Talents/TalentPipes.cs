using SkiaSharp;

namespace Kilnmere.Game.Progression;

/// <summary>The pipes between the nodes: dull while closed, copper once open, and full of beer when both ends are owned.</summary>
public sealed class TalentPipes : Graphic
{
    private const float Bore = 6;
    private const float Wall = 1.8f;

    private static readonly Color[] colors = [Color.Hex(0x66523C), Color.Hex(0xC4713A), Color.Hex(0xFFC93C)];

    private readonly (TalentUnit? From, TalentUnit To)[] pipes;

    public TalentPipes(TalentTreeManager manager, Vector2 size)
    {
        Size = size;
        pipes =
        [
            .. TalentTree.Nodes.SelectMany(node =>
                node.Parents.Select(manager.GetUnit)
                    .DefaultIfEmpty()
                    .Select(parent => (parent, manager.GetUnit(node.Talent)))
            ),
        ];
    }

    private enum Flow
    {
        Closed,
        Open,
        Full,
    }

    /// <summary>A pipe runs up or down from its parent, then across. Roots are fed from the kettle in the middle.</summary>
    public static Vector2 Elbow(Vector2 from, Vector2 to) => new(from.X, to.Y);

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        foreach (var (from, to) in pipes)
            DrawPipe(canvas, size, from, to, Bore / 2 + Wall, Theme.Ink.Darken(0.35f), Vector2.Zero);

        // Siblings share a trunk, so the fuller pipes go on top.
        for (var flow = Flow.Closed; flow <= Flow.Full; flow++)
        {
            foreach (var (from, to) in pipes)
            {
                if (FlowOf(from, to) != flow)
                    continue;

                DrawPipe(canvas, size, from, to, Bore / 2, colors[(int)flow], Vector2.Zero);
                DrawPipe(
                    canvas,
                    size,
                    from,
                    to,
                    Bore / 8,
                    colors[(int)flow].Lighten(flow == Flow.Closed ? 0.12f : 0.45f),
                    new(-1.1f)
                );
            }
        }
    }

    private static Flow FlowOf(TalentUnit? from, TalentUnit to) =>
        from is { purchased: false } ? Flow.Closed
        : to.purchased ? Flow.Full
        : Flow.Open;

    private static void DrawPipe(
        Canvas canvas,
        Vector2 size,
        TalentUnit? from,
        TalentUnit to,
        float radius,
        Color color,
        Vector2 shift
    )
    {
        // The blueprint stands in the first town building's place, so that pipe is always there.
        if (!to.Shown && to.talent != Talents.RebuildFirehouse)
            return;

        var start = from?.Position ?? Vector2.Zero;
        var elbow = Elbow(start, to.Position);
        Run(start, elbow);
        Run(elbow, to.Position);

        void Run(Vector2 a, Vector2 b)
        {
            if (a == b)
                return;

            var middle = size / 2 + shift;
            var box = new SKRect(middle.X + a.X, middle.Y - a.Y, middle.X + b.X, middle.Y - b.Y).Standardized;
            canvas.FillBox(SKRect.Inflate(box, radius, radius), radius, color);
        }
    }
}
