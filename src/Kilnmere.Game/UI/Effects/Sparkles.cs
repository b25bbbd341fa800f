namespace Kilnmere.Game.UI;

/// <summary>Little stars for things that were just bought, or that are on show.</summary>
public static class Sparkles
{
    public static ParticleEmitter Burst(Sprite? sprite = null) =>
        new()
        {
            Sprite = sprite ?? Icons.Star,
            Floating = true,
            RealTime = true,
            Burst = 14,
            Lifetime = 0.7f,
            Speed = 150,
            Gravity = new(0, -160),
            StartSize = 22,
            EndSize = 4,
            Spin = 240,
        };

    public static ParticleEmitter Stream() =>
        new()
        {
            Sprite = Icons.Star,
            Floating = true,
            PlayOnEnable = true,
            Size = new(56, 60),
            Rate = 2,
            Lifetime = 1.6f,
            Speed = 30,
            Spread = 20,
            StartSize = 12,
            EndSize = 2,
        };
}
