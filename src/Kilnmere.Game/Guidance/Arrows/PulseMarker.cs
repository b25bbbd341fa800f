/*
 * Draws two rings that grow out from a marked target and fade as they go. The base class picks the
 * target and hands its bounds to Follow, which sets the starting size and corner radius on the
 * nested graphic; Draw reads both and works out each ring's growth from the clock alone.
 */
namespace Kilnmere.Game.Guidance;

/// <summary>Rings that spread from a target: round on the map, in the target's shape in the interface.</summary>
public sealed class PulseMarker : TutorialMarker
{
    private readonly Rings rings = new() { Size = Vector2.Zero };

    public PulseMarker(Stage stage, string name)
        : base(stage, name) => look.Add(rings);

    protected override void Follow(Rect bounds, bool onMap)
    {
        Position = bounds.Center;
        // On the map the shorter side decides: bounds of 200 by 100 give a half size of 45, and an
        // equal radius makes the box a circle.
        rings.Half = onMap ? new(Math.Min(bounds.Width, bounds.Height) * 0.45f) : bounds.Size / 2;
        rings.Radius = onMap ? rings.Half.X : Theme.ButtonRadius;
    }

    private sealed class Rings : Graphic
    {
        private const int Count = 2;
        private const float Seconds = 1.4f;
        private const float Spread = 22;

        public Vector2 Half { get; set; }
        public float Radius { get; set; }

        protected override float Overdraw => Math.Max(Half.X, Half.Y) + Spread;

        protected override void Draw(Canvas canvas, Vector2 size)
        {
            for (var ring = 0; ring < Count; ring++)
            {
                // The rings run half a cycle apart: at 0.7 seconds the first is at age 0.5, grown
                // by 11 and half faded, while the second wraps to 0.
                var age = (float)((Time.RealNow / Seconds + (double)ring / Count) % 1);
                var half = Half + new Vector2(Spread * age);
                var box = new SKRect(-half.X, -half.Y, half.X, half.Y);
                canvas.StrokeBox(box, Radius + Spread * age, Color.White.WithAlpha(1 - age), 5);
            }
        }
    }
}
