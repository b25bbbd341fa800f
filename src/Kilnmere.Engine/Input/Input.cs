namespace Kilnmere.Engine;

/// <summary>The state of the mouse and keys in this frame, for code that is not a control.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Router.Position;

    /// <summary>The button went down in this frame, on whatever it was.</summary>
    public static bool PointerPressed => Router.PressedThisFrame;

    /// <summary>The topmost pointer target under the pointer.</summary>
    public static Node? Hovered => Router.Hovered;

    /// <summary>The wheel's notches in this frame that no list took.</summary>
    public static float Scroll => Router.UnclaimedScroll;

    private static InputRouter Router => World.Current.Input;

    public static bool KeyPressed(Key key) => Router.WasPressed(key);
}
