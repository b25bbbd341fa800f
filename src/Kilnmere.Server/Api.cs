/*
 * Turns POST requests into backend calls and their results into JSON replies. MapApi registers the
 * routes through Command or Query, and these all end in the Query overload that takes an
 * HttpContext. Its handler cuts the token out of the header, reads the body, runs the operation
 * and writes the reply. A BackendException from any of these steps becomes a Refusal with the
 * matching status, while other exceptions leave the handler.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kilnmere.Server;

/// <summary>Serves the operations of <see cref="IBackend"/> on the routes of <see cref="Wire"/>.</summary>
internal static class Api
{
    private const string Bearer = "Bearer ";

    // A field that the server would not act on, such as another player's id, is refused rather than ignored.
    private static readonly JsonSerializerOptions RequestJson = new(Wire.Json)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static void MapApi(this IEndpointRouteBuilder app, SqliteBackend backend)
    {
        // The empty prefix leaves the paths as they are; the group exists to put the login rate
        // limit on the routes mapped through it. A route mapped on app instead would not get that
        // limit.
        var logins = app.MapGroup("").RequireRateLimiting(KilnmereServer.LoginPolicy);
        logins.Query(
            Wire.DeviceLogin,
            (_, body, context) => backend.LoginWithDeviceAsync(body.DeviceId, KilnmereServer.SenderOf(context))
        );
        logins.Query(
            Wire.EmailLogin,
            (_, body, context) =>
                backend.LoginWithEmailAsync(body.Email, body.Password, KilnmereServer.SenderOf(context))
        );
        logins.Command(Wire.AddEmail, (token, body) => backend.AddEmailAsync(token, body.Email, body.Password));
        logins.Query(
            Wire.Recovery,
            async (_, body, context) =>
            {
                // SendRecoveryMailAsync yields nothing to send back, so Done is made here. Command
                // would do that, but it does not hand on the HttpContext that SenderOf needs.
                await backend.SendRecoveryMailAsync(body.Email, KilnmereServer.SenderOf(context));
                return new Wire.Done(Ok: true);
            }
        );

        app.Query(Wire.SetDisplayName, async (token, body) => new(await backend.SetDisplayNameAsync(token, body.Name)));
        // A group for a single route, so that the read limit applies to this one and not to the
        // other routes on app.
        app.MapGroup("")
            .RequireRateLimiting(ReadLimit.Policy)
            .Query(Wire.ReadUserData, async (token, _) => new(await backend.ReadUserDataAsync(token)));
        app.Command(Wire.WriteUserData, (token, body) => backend.WriteUserDataAsync(token, body.Key, body.Value));
        app.Query(
            Wire.ClaimReward,
            async (token, body) => new(await backend.ClaimRewardAsync(token, body.Key, body.Amount))
        );
        app.Command(Wire.PostStatistic, (token, body) => backend.PostStatisticAsync(token, body.Statistic, body.Value));
        app.Query(Wire.Top, async (token, body) => new(await backend.GetTopAsync(token, body.Statistic, body.Count)));
        app.Query(
            Wire.AroundPlayer,
            async (token, body) => new(await backend.GetAroundPlayerAsync(token, body.Statistic, body.Count))
        );
        app.Command(Wire.WriteEvent, (token, body) => backend.WriteEventAsync(token, body.Name, body.Body));
        app.Query(Wire.Time, async (_, _) => new(await backend.GetTimeAsync()));
        // Runs when no other route matches, so an unknown path also gets a Refusal in JSON.
        app.MapFallback("{*path}", () => Refuse(BackendError.NotFound, "The server knows no such request."));
    }

    /// <summary>
    /// The error's number is sent as the HTTP status, so each BackendError passed here must have a
    /// valid status code as its value.
    /// </summary>
    public static IResult Refuse(BackendError error, string message) =>
        Results.Json(new Wire.Refusal(message), Wire.Json, statusCode: (int)error);

    /// <summary>
    /// For operations that return no value: the reply is Done once run has finished, and an
    /// exception from run skips it and is handled in Query.
    /// </summary>
    private static void Command<TRequest>(
        this IEndpointRouteBuilder app,
        Wire.Route<TRequest, Wire.Done> route,
        Func<string, TRequest, Task> run
    ) =>
        app.Query(
            route,
            async (token, body) =>
            {
                await run(token, body);
                return new Wire.Done(Ok: true);
            }
        );

    /// <summary>
    /// Adapts operations that have no use for the HttpContext to the overload below.
    /// </summary>
    private static void Query<TRequest, TReply>(
        this IEndpointRouteBuilder app,
        Wire.Route<TRequest, TReply> route,
        Func<string, TRequest, Task<TReply>> answer
    ) => app.Query(route, (token, body, _) => answer(token, body));

    private static void Query<TRequest, TReply>(
        this IEndpointRouteBuilder app,
        Wire.Route<TRequest, TReply> route,
        Func<string, TRequest, HttpContext, Task<TReply>> answer
    ) =>
        app.MapPost(
            route.Path,
            async (HttpRequest request, ILogger<KilnmereServer> log) =>
            {
                try
                {
                    // Arguments are evaluated from left to right before the call, so a body that
                    // is refused never reaches the backend. The await keeps the operation's own
                    // exceptions inside this try.
                    return Results.Json(
                        await answer(TokenOf(request), await ReadAsync<TRequest>(request), request.HttpContext),
                        Wire.Json
                    );
                }
                catch (BackendException e)
                {
                    // Only Unavailable is logged, with the Report; the client gets the Message
                    // alone.
                    if (e.Error == BackendError.Unavailable)
                        log.LogWarning("{Path} failed. {Report}", route.Path, e.Report);
                    return Refuse(e.Error, e.Message);
                }
            }
        );

    private static string TokenOf(HttpRequest request)
    {
        // The prefix is matched without regard to case and includes its blank, so "bearer abc"
        // gives "abc". A missing header or another scheme gives an empty token, which is passed on
        // to the operation; nothing is refused here.
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..] : "";
    }

    private static async Task<T> ReadAsync<T>(HttpRequest request)
    {
        // A web page cannot post this type across origins without asking first, and nobody is told yes.
        if (!request.HasJsonContentType())
            throw new BackendException(BackendError.InvalidRequest, "The body must be application/json.");

        try
        {
            // The JSON literal null deserialises to null without an exception, hence the throw
            // after it. If the client goes away, the cancellation is not caught below and leaves
            // as it is.
            return await JsonSerializer.DeserializeAsync<T>(
                    request.Body,
                    RequestJson,
                    request.HttpContext.RequestAborted
                ) ?? throw Malformed();
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // This catch must stay above the next one, which also takes BadHttpRequestException
            // and would report an oversized body as malformed.
            throw new BackendException(BackendError.TooLarge, $"The body is over {Limits.MaxRequestBytes} bytes.");
        }
        catch (Exception e)
            when (e is JsonException or BadHttpRequestException or ArgumentException or InvalidOperationException)
        {
            // The last two are how a free-form object reports a repeated name and a name that is not Unicode.
            throw Malformed();
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it can stand in a throw expression
    /// after ?? as well as in a catch.
    /// </summary>
    private static BackendException Malformed() =>
        new(BackendError.InvalidRequest, "The body is not the JSON object that this request takes.");
}
