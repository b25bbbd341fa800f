/*
 * Joins a track, a component that ties its fill to the slider, and a knob drawn from the slider's
 * current value.
 */
namespace Kilnmere.Game.UI;

/// <summary>A bar with a knob to drag.</summary>
public sealed class Slider : SliderBase
{
    private const float TrackHeight = 14;

    private readonly Bar track = new(Theme.Amber, TrackHeight) { Anchor = Anchor.Across };

    public Slider(string name, Action<float>? changed = null)
        : base(name, changed)
    {
        Height = 30;
        Add([track, new ProgressFillToScrollBar(track), new Knob(this) { Anchor = Anchor.Fill }]);
    }

    protected override void OnStateChanged()
    {
        track.Color = Interactable ? Theme.Amber : Theme.Disabled.Face;
        base.OnStateChanged();
    }

    private sealed class Knob(Slider slider) : Graphic
    {
        protected override void Draw(Canvas canvas, Vector2 size)
        {
            // The inset at both ends shortens the knob's path: value 0 puts it at EndInset, 0.5 at
            // the middle, 1 at the width less EndInset.
            var x = float.Lerp(slider.EndInset, size.X - slider.EndInset, slider.Value);
            Switch.DrawKnob(canvas, new(x, size.Y / 2), size.Y / 2, slider);
        }
    }
}
