namespace Kilnmere.Game.UI;

/// <summary>
/// A button of the rail at the window's edge, with a count badge and a tooltip. Its face is drawn once for each
/// state and copied, since the map under the rail moves in nearly every frame.
/// </summary>
public class SideIcon : IconButton, IDisposable
{
    public const float Side = 58;

    public readonly IconAlert alert;

    private readonly Snapshot<long> face = new(SnapshotPolicy.Small);
    private Action<Canvas, Vector2>? drawFace;

    public SideIcon(string name, Sprite icon, Action? clicked = null)
        : base(name, icon, clicked, Side)
    {
        Style = Theme.Light;
        Radius = 16;
        alert = Add(new IconAlert());
        Add(new TooltipTrigger(name));
    }

    /// <summary>A short text over the lower edge, such as a countdown.</summary>
    public Label Caption =>
        field ??= Add(
            new Label("", Theme.Outlined)
            {
                FontSize = Theme.SmallestText,
                Anchor = Anchor.Bottom,
                Floating = true,
                Y = -4,
            }
        );

    protected override long? Stamp() => Version;

    protected override void Kept() => face.Kept();

    // A copy of the face also gives the same pixels wherever a repaint's edge cuts its rounded corners.
    protected override void Draw(Canvas canvas, Vector2 size) =>
        face.Draw(canvas, size, Version, drawFace ??= base.Draw);

    public virtual void Dispose()
    {
        face.Dispose();
        GC.SuppressFinalize(this);
    }
}
