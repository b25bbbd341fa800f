namespace Kilnmere.Game.UI;

/// <summary>Lets presses through the clear parts of the image that it rides on.</summary>
public sealed class ButtonMinimumAlphaThreshold : Component
{
    protected override void OnCreated() => ((Image)Node).AlphaHitThreshold = 0.1f;
}
