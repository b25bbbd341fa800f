namespace Kilnmere.Engine;

/// <summary>A node that places its children itself. It can have a rounded, outlined background.</summary>
public abstract class Container : Box
{
    protected Container()
    {
        PlacesChildren = true;
        Color = Color.Clear;
    }

    /// <summary>The gap between two children.</summary>
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    } = 8;

    /// <summary>The children that take space, in order.</summary>
    protected ArrangedChildren Arranged => new(Children);

    /// <summary>Walks the children without allocating.</summary>
    protected struct ArrangedChildren(IReadOnlyList<Node> children)
    {
        private int index = -1;

        public readonly Node Current => children[index];

        public readonly ArrangedChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            do index++;
            while (index < children.Count && !Current.TakesSpace);
            return index < children.Count;
        }
    }
}
