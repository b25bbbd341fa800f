namespace Kilnmere.Game.UI;

/// <summary>An icon that hops out of a button, flies to its counter and bursts there.</summary>
public sealed class ResourcePopup : Node
{
    private const float Unit = MapObject.PixelsPerUnit;

    public readonly Image resourceImage = new(null, 12);

    /// <summary>In the interface.</summary>
    public Vector2 destination;

    public float scaleMultiplier = 3;
    public float jumpDistance = 5;

    private readonly ParticleEmitter particleSystem = new()
    {
        Sprite = Icons.Sparkle,
        Color = Theme.Gold,
        Burst = 7,
        Lifetime = 0.5f,
        Speed = 30,
        StartSize = 6,
        EndSize = 2,
    };

    public ResourcePopup()
    {
        Anchor = Anchor.BottomLeft;
        Size = Vector2.Zero;
        Shown = false;
        Add([resourceImage, particleSystem]);
    }

    public bool isAnimating => Shown;

    public void Animate(Vector2 startPosition, float delay = 0)
    {
        Show();
        UniformScale = scaleMultiplier;
        Position = startPosition;
        StartRoutine(Fly(delay == 0 ? 1 : delay));
    }

    protected override void OnDisabled() => this.KillTweens();

    private IEnumerable<Wait> Fly(float hopSeconds)
    {
        var midpoint = (Position + destination) / 2 + new Vector2(0, Unit);
        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        direction = direction.Length() > 1e-5f ? Vector2.Normalize(direction) : Vector2.Zero;
        var flightSeconds = Rng.Range(1, 1.5f);

        resourceImage.Show();
        yield return this.JumpTo(Position + direction * jumpDistance * Unit, Unit, hopSeconds, Ease.OutQuad);
        yield return this.FollowPath([midpoint, destination], flightSeconds, Ease.OutQuad);
        particleSystem.Play();
        resourceImage.Hide();
        yield return Wait.Seconds(1);
        Hide();
    }
}
