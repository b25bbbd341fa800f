namespace Kilnmere.Backend;

/// <summary>The bounds on everything a client can send or store. Lengths count UTF-16 units.</summary>
public static class Limits
{
    public const int MinDeviceIdLength = 32;
    public const int MaxDeviceIdLength = 128;
    public const int MaxEmailLength = 254;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 100;
    public const int MinDisplayNameLength = 3;
    public const int MaxDisplayNameLength = 25;

    /// <summary>For user-data keys and the names of statistics and events.</summary>
    public const int MaxKeyLength = 64;

    public const int MaxValueLength = 1_000_000;
    public const int MaxKeysPerPlayer = 12;

    /// <summary>
    /// All that one account may hold, keys and values, in bytes of UTF-8 as stored: five times what the game's own
    /// keys hold late in a game, four save slots of about 28 KB and two gifts of a number each.
    /// </summary>
    public const int MaxStoredPerPlayer = 600_000;

    public const int MaxStatisticsPerPlayer = 5_000;
    public const int MaxLeaderboardRows = 100;
    public const int MaxEventLength = 8_000;
    public const int EventsKeptPerPlayer = 1_000;

    /// <summary>Leaves room for the escapes in the longest value.</summary>
    public const int MaxRequestBytes = 2 * MaxValueLength;

    public const int MaxReplyBytes = MaxKeysPerPlayer * MaxRequestBytes;
}
