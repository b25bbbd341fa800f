namespace Kilnmere.Game.Progression;

/// <summary>Somebody or something that goes to and fro between two spots. Its place is a formula of the time.</summary>
public sealed class Traveller : MapObject
{
    private const float StepsPerSecond = 4;

    /// <summary>The world units over which one that never turns back fades in and out.</summary>
    private const float FadeDistance = 3;

    private readonly Vector2 from;
    private readonly Vector2 to;
    private readonly Sprite[] frames;
    private readonly Image picture;

    /// <param name="frames">Drawn facing right, all in one frame.</param>
    public Traveller(Vector2 from, Vector2 to, params Sprite[] frames)
        : base(position: from)
    {
        (this.from, this.to, this.frames) = (from, to, frames);
        Reach = 5;
        picture = Add(MapArt.Picture(frames[0]));
    }

    /// <summary>World units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The share of the round that it has behind it when the game opens.</summary>
    public float HeadStart { get; init; }

    /// <summary>Starts over instead of turning back, and is never mirrored.</summary>
    public bool OneWay { get; init; }

    protected override void OnUpdate()
    {
        var length = Vector2.Distance(from, to);
        var round = (float)((Time.Now * Speed / (OneWay ? length : 2 * length) + HeadStart) % 1);
        var progress = OneWay ? round : 1 - Math.Abs(2 * round - 1);
        Position = Vector2.Lerp(from, to, progress);
        picture.Sprite = frames[(long)(Time.Now * StepsPerSecond) % frames.Length];
        if (OneWay)
            Alpha = Math.Min(Math.Min(progress, 1 - progress) * length / FadeDistance, 1);
        else
            picture.Scale = new(round < 0.5f == to.X > from.X ? 1 : -1, 1);
    }
}
