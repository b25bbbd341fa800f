using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kilnmere.Backend;

/// <summary>The HTTP form of <see cref="IBackend"/>: every operation posts one JSON object and gets one back.</summary>
public static class Wire
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        // Saves are JSON inside a string, and the default encoder spends six bytes on each of their quotes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    public static readonly Route<Device, Session> DeviceLogin = new("v1/login/device");
    public static readonly Route<Credentials, Session> EmailLogin = new("v1/login/email");
    public static readonly Route<Credentials, Done> AddEmail = new("v1/account/email");
    public static readonly Route<Address, Done> Recovery = new("v1/account/recovery");
    public static readonly Route<DisplayName, DisplayName> SetDisplayName = new("v1/account/name");
    public static readonly Route<Nothing, UserData> ReadUserData = new("v1/data/read");
    public static readonly Route<Entry, Done> WriteUserData = new("v1/data/write");
    public static readonly Route<Claim, Remainder> ClaimReward = new("v1/data/claim");
    public static readonly Route<Score, Done> PostStatistic = new("v1/statistics");
    public static readonly Route<BoardQuery, Board> Top = new("v1/leaderboard/top");
    public static readonly Route<BoardQuery, Board> AroundPlayer = new("v1/leaderboard/around");
    public static readonly Route<PlayerEvent, Done> WriteEvent = new("v1/events");
    public static readonly Route<Nothing, ServerTime> Time = new("v1/time");

    /// <summary>Whether a password can be sent there: over TLS, or without leaving this computer.</summary>
    public static bool IsPrivate(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>Ties a path to its request and reply, so that client and server cannot disagree on them.</summary>
    public sealed record Route<TRequest, TReply>(string Path);

    public sealed record Nothing;

    /// <summary>Has a field so that a stray <c>{}</c> from some other server is not taken for a stored save.</summary>
    public sealed record Done(bool Ok);

    public sealed record Refusal(string Message);

    public sealed record Device(string DeviceId);

    public sealed record Credentials(string Email, string Password);

    public sealed record Address(string Email);

    public sealed record DisplayName(string Name);

    public sealed record UserData(IReadOnlyDictionary<string, string> Data);

    public sealed record Entry(string Key, string Value);

    public sealed record Claim(string Key, int Amount);

    public sealed record Remainder(int Left);

    public sealed record Score(string Statistic, int Value);

    public sealed record BoardQuery(string Statistic, int Count);

    public sealed record Board(IReadOnlyList<LeaderboardRow> Rows);

    public sealed record PlayerEvent(string Name, JsonObject Body);

    public sealed record ServerTime(DateTimeOffset Time);
}
