namespace Kilnmere.Game.UI;

/// <summary>Keeps a fill at the position of the slider or scroll view that it rides on or in.</summary>
public sealed class ProgressFillToScrollBar(IFillable image) : Component
{
    private SliderBase? slider;
    private ScrollView? scrollView;

    protected override void OnStarted()
    {
        (slider, scrollView) = (Node.FindInParents<SliderBase>(), Node.FindInParents<ScrollView>());
        OnUpdate();
    }

    protected override void OnUpdate() => image.Fill = slider?.Value ?? scrollView?.Value ?? image.Fill;
}
