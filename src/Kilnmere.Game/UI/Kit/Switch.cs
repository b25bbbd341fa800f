/*
 * Draws a toggle from a slide position between 0 and 1, which sets both the knob's place and the
 * blend of the ground's colour. Each update moves the position towards IsOn, and drawing only
 * reads it. The knob's painting is static, as sliders share it.
 */
namespace Kilnmere.Game.UI;

/// <summary>A toggle whose knob slides between off and on.</summary>
public sealed class Switch : Toggle
{
    private const float SlideSpeed = 8;

    private float slide;

    public Switch(string name, Action<bool>? changed = null)
        : base(name, changed)
    {
        Size = new(56, 30);
        Clicked += Add(new ButtonAudio()).PlaySound;
    }

    public static void DrawKnob(Canvas canvas, SKPoint center, float radius, Control control)
    {
        var face =
            !control.Interactable ? Theme.Muted.Darken(0.3f)
            : control.Hovered || control.Held ? Color.White
            : Theme.Cream;
        canvas.Skia.DrawCircle(center, radius, canvas.Fill(Theme.Ink));
        canvas.Skia.DrawCircle(center, radius - Theme.OutlineWidth, canvas.Fill(face.Darken(0.2f)));
        canvas.Skia.DrawCircle(center.X - 0.7f, center.Y - 1.2f, radius - Theme.OutlineWidth - 1.5f, canvas.Fill(face));
    }

    /// <summary>
    /// Starts at the resting end, so a switch that appears already on does not slide there.
    /// </summary>
    protected override void OnEnabled() => slide = IsOn ? 1 : 0;

    /// <summary>
    /// At 8 a second a full slide takes 0.125 seconds; the clamp stops it at either end.
    /// </summary>
    protected override void OnUpdate() =>
        slide = Math.Clamp(slide + (IsOn ? SlideSpeed : -SlideSpeed) * Time.RealDelta, 0, 1);

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var box = new SKRect(0, 0, size.X, size.Y);
        canvas.FillBox(
            SKRect.Inflate(box, -1, -1),
            size.Y,
            Color.Lerp(Theme.Panel.Darken(0.15f), Interactable ? Theme.Green : Theme.Disabled.Face, slide)
        );
        canvas.StrokeBox(box, size.Y, Theme.Ink, Theme.OutlineWidth);
        // Keeps the knob half a height from each end: at 56 by 30 its centre runs from 15 to 41.
        DrawKnob(canvas, new(float.Lerp(size.Y / 2, size.X - size.Y / 2, slide), size.Y / 2), size.Y / 2, this);
    }
}
