namespace Kilnmere.Game.UI;

/// <summary>
/// One counter of the resource bar. Its pill is drawn once for each state and copied, since its count, which changes
/// in nearly every frame, repaints it.
/// </summary>
public sealed class ResourcePill : Control, IDisposable
{
    private readonly Snapshot<long> pill = new(SnapshotPolicy.Small);
    private Action<Canvas, Vector2>? drawPill;

    public ResourcePill(string name, Sprite icon, float width)
        : base(name)
    {
        Size = new(width, 42);
        Image = new(icon, 30);
        Label = new("0", Theme.Heading) { Grow = 1, Wrap = false };
        Add(
            new Row
            {
                Anchor = Anchor.Fill,
                Padding = new(8, 0, 10, 0),
                Spacing = 6,
                Items = [Image, Label],
            }
        );
        Add(new TooltipTrigger(name));
    }

    public Image Image { get; }

    public Label Label { get; }

    protected override long? Stamp() => Version;

    protected override void Kept() => pill.Kept();

    protected override void Draw(Canvas canvas, Vector2 size) =>
        pill.Draw(canvas, size, Hovered ? ~Version : Version, drawPill ??= DrawPill);

    public void Dispose() => pill.Dispose();

    private void DrawPill(Canvas canvas, Vector2 size)
    {
        var box = new SKRect(0, 0, size.X, size.Y);
        canvas.FillBox(box, size.Y, Theme.Ink);
        canvas.FillBox(SKRect.Inflate(box, -2, -2), size.Y, Hovered ? Theme.Card : Theme.Panel);
    }
}
