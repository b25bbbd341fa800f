namespace Kilnmere.Game.Progression;

/// <summary>
/// The name plate under a node, solid so that pipes pass behind it. It is drawn small, and shown only once the tree is
/// zoomed in far enough to read it.
/// </summary>
public sealed class TalentCaption : Column
{
    public const float ReadableZoom = 1.5f;

    private const float Gap = 8;

    private readonly Label label;

    public TalentCaption(string text)
    {
        UniformScale = 1 / ReadableZoom;
        Width = TalentBoard.Pitch.X * ReadableZoom - Gap;
        Anchor = Anchor.Bottom with { Pivot = new(0.5f, 1) };
        Y = 2;
        Floating = true;
        Padding = new(4, 2);
        Radius = 9;
        Border = Theme.Ink.Darken(0.35f);
        label = Add(new Label(text, Theme.Strong) { FontSize = Theme.SmallestText, Align = Align.Center });
    }

    public void SetLit(bool lit) =>
        (Color, label.Color) = lit ? (Theme.Card, Theme.Cream) : (TalentBoard.Ground, Theme.Tan);
}
