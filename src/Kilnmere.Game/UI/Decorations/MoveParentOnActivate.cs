namespace Kilnmere.Game.UI;

/// <summary>Puts its node's parent first among its siblings, beneath the others, each time it appears.</summary>
public sealed class MoveParentOnActivate : Component
{
    public void MoveParentToTop()
    {
        if (Node.Parent is { } parent)
            parent.Index = 0;
        else
            Log.Warning("This object has no parent to move in the hierarchy.");
    }

    protected override void OnCreated() => MoveParentToTop();

    protected override void OnEnabled() => MoveParentToTop();
}
