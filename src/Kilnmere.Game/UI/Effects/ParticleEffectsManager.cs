namespace Kilnmere.Game.UI;

/// <summary>Bursts of coins, yeast and the like at whatever earned them. A burst that finds its pool busy is dropped.</summary>
public sealed class ParticleEffectsManager : Node
{
    private const int PoolSize = 4;

    private readonly ParticleEmitter[] cashParticles;
    private readonly ParticleEmitter[] yeastParticles;
    private readonly ParticleEmitter[] lightBulbParticle;
    private readonly ParticleEmitter[] brewersTokenParticles;
    private readonly ParticleEmitter[] boostParticles;
    private readonly Action playConfetti;

    public ParticleEffectsManager(Action playConfetti)
    {
        this.playConfetti = playConfetti;
        cashParticles = Pool(Icons.Cash);
        yeastParticles = Pool(Icons.Yeast);
        lightBulbParticle = Pool(Icons.Inspiration);
        brewersTokenParticles = Pool(Icons.HopCredit);
        boostParticles = Pool(Icons.Star);
    }

    public enum @type
    {
        cash,
        yeast,
        confetti,
    }

    public void TriggerCashParticles(Node gameObject) => Play(cashParticles, gameObject);

    public void TriggerYeastParticles(Node gameObject) => Play(yeastParticles, gameObject);

    public void TriggerBrewersTokenParticles(Node gameObject) => Play(brewersTokenParticles, gameObject);

    public void TriggerBoostParticles(Node gameObject, BoostList.boostType boostType) =>
        TriggerBoostParticles(gameObject, (int)boostType);

    public void TriggerBoostParticles(Node gameObject, int boostInt) =>
        Play(boostParticles, gameObject)?.Sprite = TheGrid.sprites.boosts[boostInt];

    public void TriggerLightbulbParticles(Node gameObject, int lightBulbCount = 1, bool random = false)
    {
        if (Play(lightBulbParticle, gameObject) is { } emitter)
            (emitter.Burst, emitter.Rotation) = (lightBulbCount, random ? Rng.Range(0f, 360f) : 0);
    }

    public void TriggerConfetti() => playConfetti();

    private static ParticleEmitter? Play(ParticleEmitter[] pool, Node at)
    {
        var emitter = Array.Find(pool, emitter => !emitter.IsPlaying);
        emitter?.Play();
        emitter?.ScreenPosition = at.ScreenRect.Center;
        return emitter;
    }

    private ParticleEmitter[] Pool(Sprite sprite) =>
        [
            .. Enumerable
                .Range(0, PoolSize)
                .Select(_ =>
                    Add(
                        new ParticleEmitter
                        {
                            Sprite = sprite,
                            Burst = 12,
                            Speed = 380,
                            Spread = 120,
                            Gravity = new(0, -720),
                            StartSize = 30,
                            EndSize = 22,
                            Spin = 240,
                            RealTime = true,
                        }
                    )
                ),
        ];
}
