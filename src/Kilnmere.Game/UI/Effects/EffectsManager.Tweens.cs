namespace Kilnmere.Game.UI;

public sealed partial class EffectsManager
{
    /// <summary>Fades a graphic's own colour out from full alpha, whatever it was.</summary>
    public void DoFadeOut(Graphic image, float duration, float delay = 0) =>
        Tween.To(1f, 0f, duration, alpha => ChangeAlpha(image, alpha)).Delay(delay);

    /// <summary>Fades a whole branch out from full alpha, whatever it was.</summary>
    public void DoCanvasFadeOut(Node canvas, float duration, float delay = 0) =>
        Tween.To(1f, 0f, duration, alpha => canvas.Alpha = alpha).Delay(delay);

    public void DoCanvasFadeInAndOut(Node canvas, float duration, float delay = 0)
    {
        canvas.Alpha = 0;
        Tween
            .Sequence(canvas)
            .ThenWait(delay)
            .Then(canvas.FadeTo(1, 0.25f * duration))
            .ThenWait(0.5f * duration)
            .Then(canvas.FadeTo(0, 0.75f * duration));
    }

    public void FadeInAndOut(Graphic image, float fadeInDuration, float delay, float fadeOutDuration) =>
        Tween
            .Sequence(image)
            .Then(AlphaTo(image, 1, fadeInDuration))
            .ThenWait(delay)
            .Then(AlphaTo(image, 0, fadeOutDuration));

    public void DoFadeIn(Graphic image, float fadeInDuration) => AlphaTo(image, 1, fadeInDuration);

    public void ChangeAlpha(Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public (Tween Min, Tween Max) ChangeAnchorsTween(
        float xMin,
        float xMax,
        float yMin,
        float yMax,
        Node targetObject,
        float tweenDuration = 1,
        Ease easeType = Ease.OutQuart
    ) =>
        (
            targetObject.AnchorMinTo(new(xMin, yMin), tweenDuration, easeType),
            targetObject.AnchorMaxTo(new(xMax, yMax), tweenDuration, easeType)
        );

    /// <summary>Moves a node to new anchors and makes it fill them.</summary>
    public void ChangeAnchors(
        float xMin,
        float xMax,
        float yMin,
        float yMax,
        Node targetObject,
        bool tween = false,
        float tweenDuration = 1,
        Ease easeType = Ease.OutQuart
    )
    {
        if (tween)
            ChangeAnchorsTween(xMin, xMax, yMin, yMax, targetObject, tweenDuration, easeType);
        else
            (targetObject.AnchorMin, targetObject.AnchorMax) = (new(xMin, yMin), new(xMax, yMax));

        (targetObject.Margin, targetObject.Position) = (0, Vector2.Zero);
    }

    private Tween AlphaTo(Graphic image, float to, float duration) =>
        Tween.Property(
            image,
            nameof(image.Color),
            () => image.Color.A,
            alpha => ChangeAlpha(image, alpha),
            to,
            float.Lerp,
            duration,
            Ease.InOutQuad
        );
}
