/*
 * Holds three emitters under one zero-sized node and tunes them for the tank's state. The
 * constructor runs the same two setters that callers use later, so a new tank starts at size
 * multiple 0 and without a boost. Growth changes the burst and the final puff size, while a boost
 * changes the speed, rate and lifetime of the steam, so the two can be set in either order. Steam
 * and twinkles are switched on and off through methods here.
 */
namespace Kilnmere.Game.UI;

/// <summary>A tank's steam, its twinkles during a spill bonus and the burst when it grows. It stands at the tank's feet.</summary>
public sealed class TankParticles : Node
{
    private const float ChimneyHeight = 181;
    private const float SteamSize = 1.25f;
    private const float SteamSizePerMultiple = 0.03f;
    private const float SizeUpSpeed = 170;
    private const float SizeUpGrowth = 0.2f;

    /// <summary>The art pixels a second that a steam speed of 1 stands for.</summary>
    private const float SteamPace = 52;

    public readonly ParticleEmitter steamParticles = new()
    {
        Y = ChimneyHeight,
        Color = Color.White.WithAlpha(0.55f),
        Spread = 26,
        Gravity = new(20, 0),
        StartSize = 7,
    };

    public readonly ParticleEmitter twinkles = new()
    {
        Sprite = Art.Get("machines/twinkle"),
        Size = new(100, 140),
        Y = 105,
        Rate = 6,
        Speed = 14,
        Spin = 120,
        StartSize = 24,
        EndSize = 6,
    };

    public readonly ParticleEmitter sizeUpParticles = new()
    {
        Sprite = Icons.Star,
        Y = 100,
        Burst = 14,
        Lifetime = 0.9f,
        Gravity = new(0, -160),
        Spin = 300,
        EndSize = 8,
    };

    public TankParticles()
    {
        Size = Vector2.Zero;
        Add([steamParticles, twinkles, sizeUpParticles]);
        // These two calls fill in what the emitter initialisers leave out: the burst's speed and
        // start size, and the steam's end size, speed, rate and lifetime.
        ReceiveParticleScale(0);
        ReceiveBoostEnd();
    }

    public void ReceiveParticleScale(float sizeMultiple)
    {
        // A multiple of 10 gives a growth of 3, so a burst speed of 510, and steam that ends at
        // 1.25 + 0.3 = 1.55 map units.
        var growth = 1 + SizeUpGrowth * sizeMultiple;
        sizeUpParticles.Speed = SizeUpSpeed * growth;
        sizeUpParticles.StartSize = MapObject.PixelsPerUnit * growth;
        steamParticles.EndSize = MapObject.PixelsPerUnit * (SteamSize + SteamSizePerMultiple * sizeMultiple);
    }

    public void EnableParticles() => steamParticles.Play();

    public void DisableParticles() => steamParticles.Stop();

    public void EnableTwinkles() => twinkles.Play();

    public void DisableTwinkles() => twinkles.Stop();

    /// <summary>
    /// The steam gets the dictionary's entry for the colour, not the argument itself. The current
    /// alpha is carried over, or the puffs would lose their 0.55 translucency.
    /// </summary>
    public void ChangeParticleColor(Color color) =>
        steamParticles.Color = ColorDictionary
            .GetColor(ColorDictionary.FindColor(color))
            .WithAlpha(steamParticles.Color.A);

    // The jet is short-lived, or 48 boosted tanks would put thousands of puffs in the air.
    public void ReceiveBoost() => SetSteam(speed: 5, rate: 100, lifetime: 0.35f);

    public void ReceiveBoostEnd() => SetSteam(speed: 1, rate: 10, lifetime: 1.2f);

    /// <summary>
    /// Rate times lifetime is the number of puffs in the air: 10 * 1.2 = 12 at rest and 100 * 0.35
    /// = 35 in a boost.
    /// </summary>
    private void SetSteam(float speed, float rate, float lifetime) =>
        (steamParticles.Speed, steamParticles.Rate, steamParticles.Lifetime) = (speed * SteamPace, rate, lifetime);
}
