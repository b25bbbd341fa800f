namespace Kilnmere.Game.Sales;

/// <summary>A delivery truck, small or large, with a load of giant cans.</summary>
public sealed class TruckUnit : MapObject
{
    private const float CanHeight = 30;

    // Where the cans stand on the bed of a truck that heads to the lower left, farthest first.
    private static readonly Vector2[] SmallLoad = [new(25, 33), new(8, 24)];
    private static readonly Vector2[] LargeLoad =
    [
        new(39, 48),
        new(55, 40),
        new(11, 34),
        new(27, 26),
        new(-17, 20),
        new(-1, 12),
    ];

    private readonly Image bed = MapArt.Picture("trucks/small-bed");
    private readonly Image cab = MapArt.Picture("trucks/small-cab");
    private readonly Image[] cans = [.. LargeLoad.Select(_ => new Image(null, CanHeight) { Pivot = new(0.5f, 0) })];
    private readonly Node body;
    private readonly AnimationScaleEffects settling = new()
    {
        startingScale = 0.8f,
        endingScale = 1,
        duration = 0.2f,
    };
    private readonly ParticleEmitter burst = new()
    {
        Y = 30,
        Burst = 12,
        Lifetime = 0.9f,
        Speed = 260,
        Spread = 140,
        Gravity = new(0, -420),
        StartSize = 28,
        EndSize = 20,
        Spin = 360,
    };

    public TruckUnit(string name, Vector2 position, bool headsRight)
        : base(name, position)
    {
        body = new()
        {
            Size = Vector2.Zero,
            Scale = new(headsRight ? -1 : 1, 1),
            Items = [bed, .. cans, cab],
        };
        foreach (var can in cans)
            can.Scale = body.Scale;

        Add([body, burst, settling]);
        Large = false;
    }

    public bool Large
    {
        get;
        set
        {
            field = value;
            var (size, load) = value ? ("large", LargeLoad) : ("small", SmallLoad);
            bed.Sprite = Art.Get($"trucks/{size}-bed");
            cab.Sprite = Art.Get($"trucks/{size}-cab");
            foreach (var (index, can) in cans.Index())
                (can.Shown, can.Position) = (index < load.Length, load.ElementAtOrDefault(index));
        }
    }

    /// <summary>The can that it carries; null for an empty bed.</summary>
    public Sprite? Load
    {
        get => burst.Sprite;
        set
        {
            burst.Sprite = value;
            foreach (var can in cans)
                can.Sprite = value;
        }
    }

    /// <summary>Whether the truck itself is seen; the cans that it throws outlast it.</summary>
    public bool BodyShown
    {
        get => body.Shown;
        set => body.Shown = value;
    }

    /// <summary>Ends a trip with a bounce and a puff.</summary>
    public void StartEndingAnimation()
    {
        settling.StartAnimation();
        Invoke(PlayParticleEffect, settling.duration);
    }

    public void PlayParticleEffect() => burst.Play();
}
