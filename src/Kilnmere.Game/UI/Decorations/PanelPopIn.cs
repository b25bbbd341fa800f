namespace Kilnmere.Game.UI;

/// <summary>Pops the children of its node in, one after another, each time it appears. It runs on game time.</summary>
public sealed class PanelPopIn : Component
{
    public float popInDuration = 0.2f;
    public float delayBetweenPanels = 0.1f;

    public void PopInPanels()
    {
        Tween.KillAll(this);
        var sequence = Tween.Sequence(this);
        foreach (var child in Node.Children)
        {
            child.UniformScale = 0;
            sequence.ThenWait(delayBetweenPanels).Then(child.ScaleTo(1, popInDuration, Ease.OutBack).For(this));
        }
    }

    protected override void OnEnabled() => PopInPanels();
}
