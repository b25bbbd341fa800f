namespace Kilnmere.Engine;

/// <summary>One character or inline picture of a text. Its advance is in ems of the label's font size.</summary>
internal readonly record struct Letter(
    int CodePoint,
    ushort Glyph,
    float Advance,
    Letter.Look Style,
    Sprite? Sprite = null
)
{
    public bool IsBreak => CodePoint == '\n';
    public bool IsSpace => CodePoint == ' ';

    /// <summary>What the tags around it made of it. Without a colour it has the label's.</summary>
    public readonly record struct Look(bool Bold, bool Struck, Color? Color, float Scale)
    {
        public Font Font => Bold ? Typography.Current.Bold : Typography.Current.Regular;
    }
}
