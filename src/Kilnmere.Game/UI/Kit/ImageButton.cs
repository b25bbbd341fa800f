/*
 * Shows a sprite as a button whose pointer area is left to the child image, and scales that image,
 * not the control, as the pointer hovers or presses.
 */
namespace Kilnmere.Game.UI;

/// <summary>A picture to press, such as a building. Only its painted parts take the pointer.</summary>
public class ImageButton : Control
{
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.98f;

    public ImageButton(string? name, Sprite? sprite, Action? clicked = null)
        : base(name, clicked)
    {
        Image = Add(new Image(sprite) { Anchor = Anchor.Fill, BlocksPointer = true });
        Image.Add(new ButtonMinimumAlphaThreshold());
    }

    public Image Image { get; }

    public Sprite? Sprite
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    /// <summary>
    /// The control's own rectangle claims no point, so presses have to come through the image,
    /// which blocks the pointer.
    /// </summary>
    protected override bool Covers(Vector2 local) => false;

    protected override void OnStateChanged()
    {
        // Held is tested before Hovered, so a press under the pointer shrinks to 0.98 rather than
        // growing to 1.03.
        var scale =
            !Interactable ? 1
            : Held ? PressScale
            : Hovered ? HoverScale
            : 1;
        Image.Pivot = Pivot;
        // An inactive button gets its scale at once, without a tween.
        if (Active)
            Image.ScaleTo(scale, 0.1f, Ease.OutQuad).RealTime();
        else
            Image.UniformScale = 1;

        base.OnStateChanged();
    }
}
