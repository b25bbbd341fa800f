/*
 * Lays a patch of sunshine on the ground and swings it from 120 to 240 degrees while the daylight
 * lasts. The constructor puts two lights on one spot, the second with half the radius and twice
 * the intensity. startLights then turns the node and dims both lights frame by frame, and
 * UpdateLightColor tints them without touching the sweep.
 */
namespace Kilnmere.Game.UI;

/// <summary>A patch of sunshine, which can sweep across the ground in the course of a day.</summary>
public sealed class DayLights : Node
{
    private const float StartAngle = 120;
    private const float MidAngle = 180;
    private const float EndAngle = 240;
    private const float DaylightShare = 0.75f;
    private const float NoonRadius = 20;

    /// <summary>The broad light and its bright middle.</summary>
    public readonly Light2D[] lights;

    public DayLights(TileMap ground, Vector2 position)
    {
        Size = Vector2.Zero;
        Position = position;
        Rotation = MidAngle;
        lights = [Sunshine(NoonRadius, 1), Sunshine(NoonRadius / 2, 2)];

        Light2D Sunshine(float radius, float intensity) =>
            ground.Receive(
                Add(
                    new Light2D(Art.Get("lights/glow"))
                    {
                        Y = -8,
                        Glow = Color.Hex(0xFFFAD9).WithAlpha(0.1f),
                        OuterRadius = radius,
                        Intensity = intensity,
                        Foreshortened = true,
                    }
                )
            );
    }

    public void UpdateLightColor(Color lightColor)
    {
        foreach (var light in lights)
            light.Color = lightColor;
    }

    /// <summary>One sweep from sunrise to sunset, kept in time with the clock.</summary>
    public IEnumerable<Wait> startLights(MasterClock clock)
    {
        var dayTime = clock.dayLength * DaylightShare;
        for (Rotation = StartAngle; Rotation < EndAngle; )
        {
            // Taken before Rotation moves on, so the brightness follows the angle of the frame
            // before. The first pass has 60, which gives a radius of 20 - 15 = 5 and a middle
            // intensity of 2 - 1.5 = 0.5.
            var fromNoon = Math.Abs(Rotation - MidAngle);
            // The angle comes straight from the clock, so uneven frames can't make it drift: with
            // a dayLength of 100, dayTime is 75, and 37.5 daySeconds give 120 + 120 * 0.5 = 180.
            Rotation = StartAngle + (EndAngle - StartAngle) * clock.daySeconds / dayTime;
            if (fromNoon > 0)
            {
                lights[0].OuterRadius = NoonRadius - 0.25f * fromNoon;
                lights[0].Intensity = 1 - 0.0167f * fromNoon;
                lights[1].Intensity = 2 - 0.025f * fromNoon;
            }

            yield return Wait.Frame;
        }
    }
}
