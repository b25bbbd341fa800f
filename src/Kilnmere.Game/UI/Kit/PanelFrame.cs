/*
 * Stacks a panel's header and content in a column without a gap and paints the ground behind them
 * from overlapping boxes, in which later calls cover parts of earlier ones.
 */
namespace Kilnmere.Game.UI;

/// <summary>The dark, outlined ground of a panel, with its header band and its shadow.</summary>
public sealed class PanelFrame : Column
{
    private const float Edge = 3;

    private readonly float headerHeight;

    public PanelFrame(float headerHeight)
    {
        this.headerHeight = headerHeight;
        Spacing = 0;
        BlocksPointer = true;
    }

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        const float radius = Theme.PanelRadius;
        var box = new SKRect(0, 0, size.X, size.Y);
        var shadow = Color.Black.WithAlpha(0.2f);
        // Reaches 3 past the right side and 6 below the bottom; the ground painted next hides the
        // rest.
        canvas.FillBox(new(3, size.Y - 2 * radius, size.X + 3, size.Y + 6), radius, shadow);
        canvas.FillBox(SKRect.Inflate(box, -1, -1), radius, Theme.Panel);
        canvas.FillBox(new(1, 1, size.X - 1, headerHeight), radius, Theme.Header);
        // Squares off the header's rounded lower corners: for a height of 60 it refills 30 to 60.
        canvas.FillBox(new(1, headerHeight / 2, size.X - 1, headerHeight), 0, Theme.Header);
        canvas.FillBox(new(14, 7, size.X - 14, 12), radius, Color.White.WithAlpha(0.14f));
        canvas.FillBox(new(1, headerHeight - 5, size.X - 1, headerHeight), 0, Theme.Header.Darken(0.14f));
        canvas.FillBox(new(1, headerHeight, size.X - 1, headerHeight + Edge), 0, Theme.Ink);
        // Comes last so that the outline covers the edges of the fills.
        canvas.StrokeBox(box, radius, Theme.Ink, Edge);
    }
}
