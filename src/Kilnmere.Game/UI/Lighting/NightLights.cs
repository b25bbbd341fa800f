/*
 * Puts a street lamp on the map and fades its light up and down. The constructor stacks the
 * picture, the halo and the pool on the ground, and leaves the lamp fully lit. WarmUpLamps and
 * CoolDownLamps are the same Fade run in opposite directions, and both set the lights through
 * Shine.
 */
namespace Kilnmere.Game.UI;

/// <summary>A street lamp.</summary>
public sealed class NightLights : MapObject
{
    private static readonly Color flame = Color.Hex(0xFFF2B8);

    /// <summary>The halo of the lantern and the pool of light at its foot.</summary>
    public readonly Light2D[] lampLights;

    public NightLights(TileMap ground, Vector2 position)
        : base(position: position)
    {
        var glow = Art.Get("lights/glow");
        lampLights =
        [
            new(glow)
            {
                Y = 69,
                Glow = flame.WithAlpha(0.9f),
                OuterRadius = 1.2f,
            },
            ground.Receive(
                new(glow)
                {
                    Glow = flame.WithAlpha(0.26f),
                    OuterRadius = 3.6f,
                    Foreshortened = true,
                }
            ),
        ];
        Add([MapArt.Picture("town/lamp"), .. lampLights]);
        Shine(1);
    }

    public void UpdateLightColor(Color lightColor)
    {
        foreach (var light in lampLights)
            light.Color = lightColor;
    }

    public IEnumerable<Wait> WarmUpLamps(float warmUpTime) => Fade(0, 1, warmUpTime);

    public IEnumerable<Wait> CoolDownLamps(float coolDownTime) => Fade(1, 0, coolDownTime);

    private IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        // Counts down, so the Lerp runs from its second argument to its first: halfway through a
        // warm-up of 3 seconds, 1.5 / 3 gives a strength of 0.5. With zero seconds the loop is
        // skipped and nothing is divided by zero.
        for (var remaining = seconds - Time.Delta; remaining > 0; remaining -= Time.Delta)
        {
            Shine(float.Lerp(to, from, remaining / seconds));
            yield return Wait.Frame;
        }

        // Lands exactly on the end value, which the last frame of the loop stops short of.
        Shine(to);
    }

    /// <summary>
    /// Relies on the order in lampLights: halo first, then the pool at double strength.
    /// </summary>
    private void Shine(float strength) => (lampLights[0].Intensity, lampLights[1].Intensity) = (strength, 2 * strength);
}
