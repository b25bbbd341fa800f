namespace Kilnmere.Game.UI;

/// <summary>A bar with a knob to drag.</summary>
public sealed class Slider : SliderBase
{
    private const float TrackHeight = 14;

    public Slider(string name, Action<float>? changed = null)
        : base(name, changed) => (Height, Color) = (30, Theme.Amber);

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var knob = new SKPoint(float.Lerp(EndInset, size.X - EndInset, Value), size.Y / 2);
        var track = SKRect.Create(0, knob.Y - TrackHeight / 2, size.X, TrackHeight);
        Bar.Draw(canvas, track, knob.X / size.X, Interactable ? Color : Theme.Disabled.Face, Theme.Well);
        Switch.DrawKnob(canvas, knob, size.Y / 2, this);
    }
}
