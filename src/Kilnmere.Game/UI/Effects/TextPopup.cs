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

    private readonly Row words;
    private Tween? moveTween;

    public TextPopup()
    {
        Anchor = Anchor.BottomLeft;
        Shown = false;
        words = Add(new Row { Spacing = 4, Items = [label, image] });
    }

    public bool IsAnimating() => Shown;

    /// <param name="startPosition">In the parent's space.</param>
    /// <param name="unit">One world unit in the parent's space.</param>
    /// <param name="within">Where the whole text must stay in sight as it drifts, in the parent's space.</param>
    public void Animate(Vector2 startPosition, float unit = 1, Rect? within = null)
    {
        Show();
        UniformScale = sizeMultiple * unit;
        var move = drift * (invertMovement ? -unit : unit);
        Position = within is { } area ? Inside(area, startPosition, move) : startPosition;
        moveTween?.Kill();
        moveTween = this.MoveTo(Position + move, duration).OnComplete(ReturnToPool);
    }

    /// <summary>The start nearest the one asked for from which the text and its drift stay within the area.</summary>
    private Vector2 Inside(Rect area, Vector2 start, Vector2 move)
    {
        // The words are centred on the popup's position.
        var half = words.Measure(float.PositiveInfinity) * UniformScale / PixelsPerUnit / 2;
        var low = area.Min + half - Vector2.Min(move, Vector2.Zero);
        var high = area.Max - half - Vector2.Max(move, Vector2.Zero);
        return Vector2.Min(Vector2.Max(start, low), Vector2.Max(high, low));
    }

    public void ReturnToPool()
    {
        moveTween?.Kill();
        Hide();
    }
}
