namespace Kilnmere.Game.Progression;

/// <summary>The name under a node. It is drawn small, and shown only once the tree is zoomed in far enough to read it.</summary>
public sealed class TalentCaption : Label
{
    public const float ReadableZoom = 1.5f;

    public TalentCaption(string text)
        : base(text, Theme.Outlined)
    {
        FontSize = Theme.SmallestText;
        UniformScale = 1 / ReadableZoom;
        Width = TalentBoard.Pitch.X * ReadableZoom - 18;
        Anchor = Anchor.Bottom with { Pivot = new(0.5f, 1) };
        Y = 1;
        Align = Align.Center;
        Floating = true;
    }
}
