namespace Kilnmere.Engine;

/// <summary>What the engine asks of the window around it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void OpenUrl(Uri url);

    /// <summary>A text field took (true) or gave up the keyboard.</summary>
    void SetTextInput(bool active);
}
