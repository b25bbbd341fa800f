namespace Kilnmere.Game.UI;

/// <summary>Slides the bar, ring or image that it rides on to each new fill. It starts empty.</summary>
public sealed class TweenImage : Component
{
    private Tween? slide;

    public float oldValue { get; private set; }

    private IFillable Image => (IFillable)Node;

    public void UpdateFill(float newValue, float tweenTimer)
    {
        slide?.Kill();
        slide = Image.FillTo(newValue, tweenTimer).OnComplete(() => oldValue = newValue);
    }

    public void UpdateColor(Color color) => ((Graphic)Node).Color = color;

    protected override void OnCreated() => Image.Fill = oldValue;
}
