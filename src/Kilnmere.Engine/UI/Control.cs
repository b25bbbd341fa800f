namespace Kilnmere.Engine;

/// <summary>Something to press. It has no look of its own: give it children, or subclass it.</summary>
public class Control : Graphic
{
    public Control(string? name = null, Action? clicked = null)
    {
        Name = name;
        Clicked = clicked;
        Pointer.Entered = () => SetState(hovered: true, Held);
        Pointer.Exited = () => SetState(hovered: false, Held);
        Pointer.Pressed = () => SetState(Hovered, held: Interactable);
        Pointer.Released = () => SetState(Hovered, held: false);
        Pointer.Clicked = () =>
        {
            if (Interactable)
                Click();
        };
    }

    public event Action? Clicked;

    /// <summary>It was hovered, pressed, let go, or switched on or off.</summary>
    public event Action? StateChanged;

    /// <summary>A control that is not interactable still covers what is behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Repaint();
            OnStateChanged();
        }
    } = true;

    public bool Hovered { get; private set; }

    public bool Held { get; private set; }

    /// <summary>Does what a click does, interactable or not.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected internal override void Draw(Canvas canvas, Vector2 size) { }

    /// <summary>Its look follows its state alone; a subclass that draws more gives its own stamp.</summary>
    protected internal override long? Stamp() => Drawer == typeof(Control) ? 0 : null;

    protected internal override bool DrawsNothing => Drawer == typeof(Control);

    protected virtual void OnStateChanged() => StateChanged?.Invoke();

    private void SetState(bool hovered, bool held)
    {
        (Hovered, Held) = (hovered, held);
        Repaint();
        OnStateChanged();
    }
}
