namespace Kilnmere.Game.UI;

/// <summary>The scene's bursts, and the confetti that rains over the whole window.</summary>
public sealed class ScreenParticleEffects : Manager
{
    public readonly ParticleEffectsManager bursts;

    private readonly ParticleEmitter confetti = new()
    {
        Anchor = Anchor.Between(0, 1, 1, 1.25f),
        Sprite = Art.Get("effects/confetti"),
        Palette = [Theme.Gold, Theme.Pink, Theme.Water, Theme.Green, Theme.Amber, Theme.Purple],
        Burst = 140,
        Lifetime = 3,
        Speed = 330,
        Direction = -90,
        Spread = 70,
        Gravity = new(0, -70),
        StartSize = 20,
        Spin = 540,
        RealTime = true,
    };

    public ScreenParticleEffects(Controller controller)
        : base(controller) => controller.stage.Effects.Add([confetti, bursts = new(PlayConfetti)]);

    public void PlayConfetti() => confetti.Play();
}
