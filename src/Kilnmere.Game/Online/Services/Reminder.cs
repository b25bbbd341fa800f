namespace Kilnmere.Game.Online;

/// <summary>A notification that waits for its moment.</summary>
public sealed record Reminder(string Title, string Text, DateTimeOffset FireTime);
