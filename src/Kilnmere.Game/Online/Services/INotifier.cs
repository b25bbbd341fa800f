namespace Kilnmere.Game.Online;

/// <summary>Shows desktop notifications.</summary>
public interface INotifier
{
    void RequestPermission();

    /// <summary>Called from a timer's thread, since no frames run while the window is minimised.</summary>
    void Show(string title, string text);
}
