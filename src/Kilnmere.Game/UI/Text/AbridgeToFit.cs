namespace Kilnmere.Game.UI;

/// <summary>Cuts a text that cannot fit its label even at the smallest size, such as a long address, with an ellipsis.</summary>
public sealed class AbridgeToFit(Label label) : Component
{
    protected override void OnUpdate()
    {
        // A label that has not been laid out yet has no room to measure against.
        if (label.Size.X > 0 && label.Overflows)
            label.SetAbridged(label.Text);
    }
}
