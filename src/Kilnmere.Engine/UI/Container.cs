namespace Kilnmere.Engine;

/// <summary>A node that places its children itself. It can have a rounded, outlined background.</summary>
public abstract class Container : Box
{
    protected Container() => Color = Color.Clear;

    /// <summary>The gap between two children.</summary>
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    } = 8;

    /// <summary>How much of the free space goes before a child with this alignment.</summary>
    private protected static float Lead(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };
}
