/*
 * Holds an on/off state that clicks and code both change through Set, which repaints, switches off
 * the group's other toggle and then raises Changed if asked to.
 */
namespace Kilnmere.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control
{
    private bool isOn;

    public Toggle(string? name = null, Action<bool>? changed = null)
        : base(name) => Changed = changed;

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/> if that changes it.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        init => (field = value)?.Members.Add(this);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public override void Click()
    {
        if (!isOn || Group is null)
            IsOn = !isOn;

        base.Click();
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        isOn = value;
        Repaint();
        // The other toggle reports its change before this one does. Being set to false, it does
        // not search the group in turn, so the calls end there.
        if (value)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, notify);

        OnStateChanged();
        if (notify)
            Changed?.Invoke(value);
    }
}
