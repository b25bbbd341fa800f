namespace Kilnmere.Engine;

/// <summary>The keys and shortcuts that mean something besides typing.</summary>
public enum Key
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
    F12,
}
