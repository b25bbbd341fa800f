namespace Kilnmere.Game.UI;

/// <summary>Slides its node from one set of anchors to another each time it appears. It runs on game time.</summary>
public sealed class MoveAnchorOnEnable : Component
{
    public Anchor starting = Anchor.Between(0, -0.05f, 1, 0.95f);
    public Anchor ending = Anchor.Fill;

    protected override void OnEnabled()
    {
        Node.Anchor = starting;
        Move(starting, 0, Ease.OutQuart);
        Invoke(MoveToStartingPosition, 0.05f);
    }

    private void MoveToStartingPosition() => Move(ending, 0.25f, Ease.OutQuad);

    private void Move(Anchor to, float seconds, Ease ease) =>
        TheGrid.effects.ChangeAnchors(to.Min.X, to.Max.X, to.Min.Y, to.Max.Y, Node, tween: true, seconds, ease);
}
