namespace Kilnmere.Game.UI;

/// <summary>Drifts the graphic that it rides on between a pale blue and nothing, until it is first hidden.</summary>
public sealed class ColorTransition : Component
{
    private const float TransitionDuration = 5;

    protected override void OnStarted() => StartRoutine(Drift((Graphic)Node));

    private static IEnumerable<Wait> Drift(Graphic image)
    {
        var blue = ColorDictionary.GetColor("brewery blue").WithAlpha(0.66f);
        while (true)
        {
            yield return image.ColorTo(blue, TransitionDuration);
            yield return image.ColorTo(Color.White.WithAlpha(0), TransitionDuration);
        }
    }
}
