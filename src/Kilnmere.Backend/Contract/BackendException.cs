namespace Kilnmere.Backend;

/// <summary>A failed request, with a message fit to show to the player.</summary>
public sealed class BackendException(BackendError error, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public BackendError Error { get; } = error;

    /// <summary>One line for the log.</summary>
    public string Report =>
        InnerException is { } cause ? $"{Error}: {Message} ({cause.Message})" : $"{Error}: {Message}";
}
