namespace Kilnmere.Game.UI;

/// <summary>Bounces its node like a ball, without end.</summary>
public sealed class BounceAnimation : Component
{
    /// <summary>In world units.</summary>
    public float bounceHeight = 0.5f;

    public float duration = 1;

    // Played backwards, the rise that slows down is a fall that speeds up.
    protected override void OnStarted() =>
        Node.MoveYTo(Node.Y + bounceHeight * Node.WorldUnit(), duration / 2, Ease.OutQuad).Loop(yoyo: true);
}
