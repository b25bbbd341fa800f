/*
 * Pins down how HttpBackend reports failure, by calling it against a local server whose answers
 * make no sense and against an address it must not send a password to. Both tests expect
 * BackendException, so callers have one exception type to catch.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kilnmere.Server.Tests;

public sealed class HttpBackendTests
{
    [Theory]
    [InlineData(200, "<html>Please sign in to the hotel network</html>")]
    [InlineData(200, "{}")]
    [InlineData(200, "null")]
    [InlineData(200, """{"ok":false,"token":null,"playerId":"A","displayName":null,"rows":[null],"data":{"a":null}}""")]
    [InlineData(502, "Bad gateway")]
    public async Task A_garbled_answer_is_an_ordinary_failure(int status, string body)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var impostor = builder.Build();
        // Run answers any path alike, so one body meets four calls that expect different replies.
        // The long row parses as JSON but puts null where a token, a row or a value belongs.
        impostor.Run(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });
        await impostor.StartAsync();
        // Port 0 is replaced by a real one in Urls only once the server has started.
        using var backend = new HttpBackend(new Uri(impostor.Urls.First()));

        await Assert.ThrowsAsync<BackendException>(() => backend.LoginWithDeviceAsync(Secrets.Create()));
        await Assert.ThrowsAsync<BackendException>(() => backend.WriteUserDataAsync("token", "save", "{}"));
        await Assert.ThrowsAsync<BackendException>(() => backend.ReadUserDataAsync("token"));
        await Assert.ThrowsAsync<BackendException>(() => backend.GetTopAsync("token", "Beers Brewed", 50));
    }

    [Fact]
    public async Task Plain_http_is_only_for_this_computer()
    {
        using var backend = new HttpBackend(new Uri("http://brewery.invalid"));

        var refusal = await Assert.ThrowsAsync<BackendException>(() =>
            backend.LoginWithEmailAsync("maud@example.org", "barley wine")
        );

        // The name cannot be resolved either, so the message must show that plain http was the
        // reason.
        Assert.Contains("https", refusal.Message);
    }
}
