using System.Text.Json.Nodes;

namespace Kilnmere.Backend;

/// <summary>Accounts, user data and leaderboards, in this process or across the network.</summary>
/// <remarks>
/// A refused request throws <see cref="BackendException"/> and changes nothing. A <c>token</c> comes from a login and
/// is the only way to name an account, so a player can reach nobody's data but their own.
/// </remarks>
public interface IBackend : IDisposable
{
    /// <summary>Logs in to the device's account, creating it on first use.</summary>
    Task<Session> LoginWithDeviceAsync(string deviceId);

    Task<Session> LoginWithEmailAsync(string email, string password);

    /// <summary>Lets the account be reached from other devices.</summary>
    Task AddEmailAsync(string token, string email, string password);

    /// <summary>
    /// Mails a link that sets a new password, if an account has the address. Answers alike whether or not one has,
    /// before the mail is sent, so that nobody learns from it who has an account.
    /// </summary>
    Task SendRecoveryMailAsync(string email);

    /// <summary>Returns the name as stored.</summary>
    Task<string> SetDisplayNameAsync(string token, string name);

    Task<IReadOnlyDictionary<string, string>> ReadUserDataAsync(string token);

    /// <summary>Refuses the <see cref="RewardKeys"/>, which only the developer's grant writes.</summary>
    Task WriteUserDataAsync(string token, string key, string value);

    /// <summary>
    /// Takes a gift that has been paid out of what waits under one of the <see cref="RewardKeys"/>, and returns what
    /// is left, such as a grant made since it was read. Refuses, taking nothing, when less than that waits there.
    /// </summary>
    Task<int> ClaimRewardAsync(string token, string rewardKey, int amount);

    /// <summary>Keeps the higher of the stored and the posted value.</summary>
    Task PostStatisticAsync(string token, string statistic, int value);

    Task<IReadOnlyList<LeaderboardRow>> GetTopAsync(string token, string statistic, int count);

    /// <summary>The rows that surround the player's own; none while the player has no value on the board.</summary>
    Task<IReadOnlyList<LeaderboardRow>> GetAroundPlayerAsync(string token, string statistic, int count);

    Task WriteEventAsync(string token, string name, JsonObject body);

    Task<DateTimeOffset> GetTimeAsync();
}
