namespace Kilnmere.Engine;

/// <summary>Behaviour that rides on a node: a manager, a decoration, a habit of a button.</summary>
public abstract class Component : Behaviour
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set => node = value;
    }

    internal override Node? Host => node;
}
