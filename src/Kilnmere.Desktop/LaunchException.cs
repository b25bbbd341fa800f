namespace Kilnmere.Desktop;

/// <summary>The game cannot start, for a reason that one line explains to the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
