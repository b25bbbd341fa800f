namespace Kilnmere.Game.UI;

/// <summary>A number or a word, with an icon, that drifts away from where something happened.</summary>
public sealed class TextPopup : MapObject
{
    private static readonly Vector2 drift = new(-0.5f, 1);

    public readonly Label label = new("", Theme.Outlined) { FontSize = 19, Wrap = false };
    public readonly Image image = new(null, 26);

    public float sizeMultiple = 1;
    public float duration;
    public bool invertMovement;

    private Tween? moveTween;

    public TextPopup()
    {
        Anchor = Anchor.BottomLeft;
        Shown = false;
        Add(new Row { Spacing = 4, Items = [label, image] });
    }

    public bool IsAnimating() => Shown;

    /// <param name="startPosition">In the parent's space.</param>
    /// <param name="unit">One world unit in the parent's space.</param>
    public void Animate(Vector2 startPosition, float unit = 1)
    {
        Show();
        UniformScale = sizeMultiple * unit;
        Position = startPosition;
        moveTween?.Kill();
        moveTween = this.MoveTo(Position + drift * (invertMovement ? -unit : unit), duration).OnComplete(ReturnToPool);
    }

    public void ReturnToPool()
    {
        moveTween?.Kill();
        Hide();
    }
}
