namespace Kilnmere.Backend;

/// <summary>One player's place on a board. The best player has position 0.</summary>
public sealed record LeaderboardRow(int Position, string PlayerId, string? DisplayName, int Value);
