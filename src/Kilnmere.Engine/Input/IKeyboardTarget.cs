namespace Kilnmere.Engine;

/// <summary>A node that can hold the keyboard.</summary>
public interface IKeyboardTarget
{
    void Type(string text);

    void Press(Key key, bool shift);

    void LoseFocus();
}
