namespace Kilnmere.Testing;

/// <summary>A player could not have done what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
