/*
 * Every operation picks a route from Wire, wraps its arguments in that route's request record and
 * goes through PostAsync, which sends one POST and reads one JSON reply. Operations without a
 * result pass through CommandAsync, which insists on a confirmed Ok, and the two leaderboard reads
 * pass through GetRowsAsync, which checks the rows. The instance keeps no login: the caller hands
 * in the token each time. Arguments are not checked here, so a bad one comes back as the server's
 * refusal.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kilnmere.Backend;

/// <summary>Talks to a Kilnmere server. Whatever goes wrong on the way becomes a <see cref="BackendException"/>.</summary>
public sealed class HttpBackend : IBackend
{
    /// <summary>How long a request waits for the server's answer, on the real clock, unless told otherwise.</summary>
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(10);

    private readonly HttpClient http;
    /// <summary>
    /// Worked out once from the address. The constructor accepts an unsuitable server without
    /// complaint, and each request then fails in PostAsync before anything is sent.
    /// </summary>
    private readonly bool isPrivate;

    /// <param name="patience">How long a request waits for the server's answer before it fails; by default
    /// <see cref="DefaultPatience"/>.</param>
    public HttpBackend(Uri server, TimeSpan? patience = null)
    {
        isPrivate = Wire.IsPrivate(server);

        // A redirect or a proxy could carry credentials to an address that was never checked.
        // A connection is let go before the server would close it for idling, so that no request is sent into a close.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseProxy = !server.IsLoopback,
            PooledConnectionIdleTimeout = IdleConnection,
        };
        // Routes are relative, and resolving one replaces whatever follows the last slash of the
        // base. With a base path of /game/, v1/time becomes /game/v1/time; without the closing
        // slash, /game would be lost. A reply over MaxReplyBytes, 12 × 2,000,000 = 24,000,000
        // bytes, fails as an HttpRequestException and so ends as Unavailable.
        http = new HttpClient(handler)
        {
            BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/"),
            Timeout = patience ?? DefaultPatience,
            MaxResponseContentBufferSize = Limits.MaxReplyBytes,
        };
    }

    public Task<Session> LoginWithDeviceAsync(string deviceId) => PostAsync(Wire.DeviceLogin, new(deviceId));

    public Task<Session> LoginWithEmailAsync(string email, string password) =>
        PostAsync(Wire.EmailLogin, new(email, password));

    public Task AddEmailAsync(string token, string email, string password) =>
        CommandAsync(Wire.AddEmail, new(email, password), token);

    public Task SendRecoveryMailAsync(string email) => CommandAsync(Wire.Recovery, new(email));

    public async Task<string> SetDisplayNameAsync(string token, string name) =>
        (await PostAsync(Wire.SetDisplayName, new(name), token)).Name;

    public async Task<IReadOnlyDictionary<string, string>> ReadUserDataAsync(string token)
    {
        // The serializer's null checks cover the Data property but not the values inside the
        // dictionary, so a null value has to be looked for here before callers rely on the
        // non-null type.
        var data = (await PostAsync(Wire.ReadUserData, new(), token)).Data;
        return data.Values.Any(value => value is null) ? throw Garbled() : data;
    }

    public Task WriteUserDataAsync(string token, string key, string value) =>
        CommandAsync(Wire.WriteUserData, new(key, value), token);

    public async Task<int> ClaimRewardAsync(string token, string rewardKey, int amount) =>
        (await PostAsync(Wire.ClaimReward, new(rewardKey, amount), token)).Left;

    public Task PostStatisticAsync(string token, string statistic, int value) =>
        CommandAsync(Wire.PostStatistic, new(statistic, value), token);

    public Task<IReadOnlyList<LeaderboardRow>> GetTopAsync(string token, string statistic, int count) =>
        GetRowsAsync(Wire.Top, new(statistic, count), token);

    public Task<IReadOnlyList<LeaderboardRow>> GetAroundPlayerAsync(string token, string statistic, int count) =>
        GetRowsAsync(Wire.AroundPlayer, new(statistic, count), token);

    public Task WriteEventAsync(string token, string name, JsonObject body) =>
        CommandAsync(Wire.WriteEvent, new(name, body), token);

    public async Task<DateTimeOffset> GetTimeAsync() => (await PostAsync(Wire.Time, new())).Time;

    public void Dispose() => http.Dispose();

    private async Task<IReadOnlyList<LeaderboardRow>> GetRowsAsync(
        Wire.Route<Wire.BoardQuery, Wire.Board> route,
        Wire.BoardQuery query,
        string token
    )
    {
        var rows = (await PostAsync(route, query, token)).Rows;
        // Fewer rows than asked for are fine, as on a short board, but more than asked for, or a
        // null among them, means the reply cannot be relied on.
        return rows.Count > query.Count || rows.Any(row => row is null) ? throw Garbled() : rows;
    }

    private async Task CommandAsync<TRequest>(
        Wire.Route<TRequest, Wire.Done> route,
        TRequest body,
        string? token = null
    )
    {
        // A reply without the ok field already fails in deserialization; this catches one that
        // says false. Both reach the caller as an unreadable answer.
        if (!(await PostAsync(route, body, token)).Ok)
            throw Garbled();
    }

    private async Task<TReply> PostAsync<TRequest, TReply>(
        Wire.Route<TRequest, TReply> route,
        TRequest body,
        string? token = null
    )
    {
        // Checked before the request is built, so that no password or token leaves over an open
        // connection. Plain http passes only for a loopback address.
        if (!isPrivate)
            throw new BackendException(
                BackendError.Unavailable,
                "A server on another computer needs an https address."
            );

        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, route.Path);
            request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, Wire.Json));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            // Logins, the recovery mail and the time carry no token and go out without the header.
            request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);

            // SendAsync returns only once the whole body is buffered, so the timeout and the size
            // limit cover reading the reply too.
            using var response = await http.SendAsync(request);
            if (response.IsSuccessStatusCode)
                return await ReadAsync<TReply>(response);

            // The status becomes the error when the enum has that number: 409 gives Conflict,
            // while 500 is not defined and gives Unavailable. Either way the server's message is
            // kept. A refusal whose body is not the expected JSON, such as a gateway's HTML page,
            // ends as Garbled instead, and its status is lost.
            var error = (BackendError)response.StatusCode;
            var refusal = await ReadAsync<Wire.Refusal>(response);
            throw new BackendException(Enum.IsDefined(error) ? error : BackendError.Unavailable, refusal.Message);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            // A timeout arrives as an OperationCanceledException, and use after Dispose as an
            // ObjectDisposedException. After a timeout the server may still have carried out the
            // request.
            throw new BackendException(BackendError.Unavailable, "The server could not be reached.", e);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            throw Garbled(e);
        }
    }

    /// <summary>
    /// A body holding just the JSON word null deserializes to null without an exception, so it is
    /// turned into a failure here.
    /// </summary>
    private static async Task<T> ReadAsync<T>(HttpResponseMessage response) =>
        await JsonSerializer.DeserializeAsync<T>(await response.Content.ReadAsStreamAsync(), Wire.Json)
        ?? throw Garbled();

    private static BackendException Garbled(Exception? cause = null) =>
        new(BackendError.Unavailable, "The server's answer could not be read.", cause);
}
