using System.Collections;

namespace Kilnmere.Engine;

/// <summary>A rectangle in the scene's tree. Child order is draw order.</summary>
public partial class Node : Behaviour, IEnumerable<Node>
{
    private List<Node>? children;
    private List<Component>? components;
    private bool isRoot;

    public Node() { }

    public Node(string name) => Name = name;

    /// <summary>How scripts and tests find the node. Most nodes need none.</summary>
    public virtual string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    /// <summary>The children's own list, for walks over the whole tree every frame; null while there are none.</summary>
    internal List<Node>? ChildList => children;

    /// <summary>The node's own flag; see <see cref="Active"/> for what the player sees.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshTree();
        }
    } = true;

    /// <summary>In the scene, and shown along with all its ancestors.</summary>
    public bool Active { get; private set; }

    /// <summary>The place among its siblings. Setting it reorders them.</summary>
    public int Index
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>Children and components, for initialisers that also set properties.</summary>
    public IEnumerable<Behaviour> Items
    {
        init => Add(value);
    }

    internal bool Live { get; private set; }

    internal override Node Host => this;

    /// <summary>Where added children go: a panel's body or a scroll view's content, say.</summary>
    protected virtual Node ChildHost => this;

    /// <summary>Adds a child or a component, and hands it back. A child that has a parent moves here.</summary>
    public T Add<T>(T item)
        where T : Behaviour
    {
        if (item is Component component)
            AddComponent(component);
        else if (item is Node child)
            ChildHost.AddOwn(child);

        return item;
    }

    public void Add(IEnumerable<Behaviour> items)
    {
        // A node is enumerable too, and a lone one is meant as a child.
        if (items is Node child)
        {
            Add(child);
            return;
        }

        foreach (var item in items)
            Add(item);
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Runs the disabled and destroyed hooks of the whole branch and takes it out of the tree.</summary>
    public void Destroy()
    {
        Parent?.RemoveChild(this);
        isRoot = false;
        RefreshTree();
        Visit(static behaviour => behaviour.End());
    }

    public void DestroyChildren()
    {
        while (ChildHost.children is [.., var last])
            last.Destroy();
    }

    /// <summary>This node or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class => this as T ?? components?.OfType<T>().FirstOrDefault();

    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, in order, hidden ones included.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => SelfAndDescendants().Select(node => node.Get<T>()).OfType<T>();

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>Whether the other node is this one or lies below it.</summary>
    public bool Contains(Node? other) => other is not null && (other == this || Contains(other.Parent));

    public IEnumerator<Node> GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name ?? GetType().Name;

    /// <summary>Adds a child to this very node, passing over <see cref="ChildHost"/>.</summary>
    public T AddOwn<T>(T child)
        where T : Node
    {
        child.Parent?.RemoveChild(child);
        child.Parent = this;
        (children ??= []).Add(child);
        child.InvalidateLayout();
        InvalidateLayout();
        if (Live)
            child.Join();

        return child;
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        Join();
    }

    /// <summary>Calls every behaviour of the branch, children first. The tree may change meanwhile.</summary>
    internal void Visit(Action<Behaviour> action)
    {
        for (var i = 0; i < children?.Count; i++)
        {
            var child = children[i];
            child.Visit(action);
            // The child moved or left: the visits are idempotent, so going round again misses nobody.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }

        for (var i = 0; i < components?.Count; i++)
            action(components[i]);

        action(this);
    }

    private void AddComponent(Component component)
    {
        component.Node = this;
        (components ??= []).Add(component);
        if (!Live)
            return;

        component.Create();
        component.Refresh();
    }

    private void RemoveChild(Node child)
    {
        children!.Remove(child);
        child.Parent = null;
        InvalidateLayout();
    }

    private void Join()
    {
        MarkLive();
        MarkActive();
        Visit(static behaviour => behaviour.Create());
        RunHooks(skipHidden: false);
    }

    private void RefreshTree()
    {
        if (!Live)
            return;

        MarkActive();
        RunHooks(skipHidden: true);
    }

    private void MarkLive()
    {
        Live = true;
        for (var i = 0; i < children?.Count; i++)
            children[i].MarkLive();
    }

    private void MarkActive()
    {
        var active = Shown && (Parent?.Active ?? isRoot);
        if (active == Active)
            return;

        Active = active;
        for (var i = 0; i < children?.Count; i++)
            children[i].MarkActive();
    }

    private void RunHooks(bool skipHidden)
    {
        Refresh();
        for (var i = 0; i < components?.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children?.Count; i++)
        {
            var child = children[i];
            if (child.Shown || !skipHidden)
                child.RunHooks(skipHidden);

            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
