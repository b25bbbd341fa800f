/*
 * Serves the form on which a player sets a new password with the token from a recovery link.
 * LinkFor builds that link, and MapResetPage answers it: a GET checks the token and shows the
 * form, which posts token and password back to the same path. Both requests go through Show, which
 * sets the headers, runs the backend call and turns its refusals into pages; only a form that
 * cannot be read is answered before that.
 */
using System.Net;

namespace Kilnmere.Server;

/// <summary>The page behind a recovery link. Opening it uses nothing up, so a mail scanner cannot spoil the link.</summary>
internal static class ResetPage
{
    private const string Path = "reset";

    /// <summary>
    /// A bare host's AbsoluteUri ends in a slash, so trimming avoids a double one; a base path of
    /// /game/ gives /game/reset. The token goes in unescaped and must fit a query as it is.
    /// </summary>
    public static Uri LinkFor(Uri server, string recoveryToken) =>
        new($"{server.AbsoluteUri.TrimEnd('/')}/{Path}?token={recoveryToken}");

    public static void MapResetPage(this IEndpointRouteBuilder app, SqliteBackend backend)
    {
        // Opening the link and sending the form each take a permit, so one reset uses two of the
        // address's logins for that minute.
        var page = app.MapGroup(Path).RequireRateLimiting(KilnmereServer.LoginPolicy);
        page.MapGet(
            "",
            (HttpResponse response, string token = "") =>
                Show(
                    response,
                    token,
                    () => Form(token, $"Choose a new password for {backend.CheckRecoveryToken(token)}.")
                )
        );

        // The token in the form is itself a secret that a forged request cannot know.
        page.MapPost("", (HttpRequest request) => SubmitAsync(request, backend));
    }

    private static async Task<IResult> SubmitAsync(HttpRequest request, SqliteBackend backend)
    {
        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync();
        }
        catch (Exception e)
            when (e is IOException or InvalidDataException or InvalidOperationException or NotSupportedException)
        {
            // BadHttpRequestException is an IOException with a status of its own, such as 413 for
            // a body over the limit; the rest become 400.
            var status = (e as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return Page(Paragraph("The form could not be read."), status);
        }

        var token = form["token"].ToString();
        return Show(
            request.HttpContext.Response,
            token,
            () =>
            {
                backend.ResetPassword(token, form["password"].ToString());
                return Paragraph("Your password has been changed. Go back to the game and log in with it.");
            }
        );
    }

    /// <summary>
    /// The content is a callback so that its BackendException is thrown inside the try, once the
    /// headers are set for refusals too.
    /// </summary>
    private static IResult Show(HttpResponse response, string token, Func<string> content)
    {
        response.Headers.CacheControl = "no-store";
        response.Headers["Referrer-Policy"] = "no-referrer";
        // The policy blocks scripts, images and outside styles, so adding one to the page means
        // changing it here as well.
        response.Headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'";
        try
        {
            return Page(content(), StatusCodes.Status200OK);
        }
        catch (BackendException e)
        {
            // Only InvalidRequest brings the form back, with the same token in it; the error's
            // number is the HTTP status either way.
            var canRetry = e.Error == BackendError.InvalidRequest;
            return Page(canRetry ? Form(token, e.Message) : Paragraph(e.Message), (int)e.Error);
        }
    }

    private static string Paragraph(string text) => $"<p>{WebUtility.HtmlEncode(text)}</p>";

    private static string Form(string token, string prompt) =>
        $"""
            {Paragraph(prompt)}
            <form method="post" action="{Path}">
              <input type="hidden" name="token" value="{WebUtility.HtmlEncode(token)}">
              <input type="password" name="password" aria-label="New password" autocomplete="new-password" required autofocus
                     minlength="{Limits.MinPasswordLength}" maxlength="{Limits.MaxPasswordLength}">
              <button>Set password</button>
            </form>
            """;

    /// <summary>
    /// The content is inserted as raw HTML, so callers must encode their text first, as Paragraph
    /// and Form do.
    /// </summary>
    private static IResult Page(string content, int status) =>
        Results.Content(
            $$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Kilnmere</title>
            <style>
              body { background: #2e1d0b; color: #fff6df; font: 18px/1.4 system-ui, sans-serif; }
              main { max-width: 22em; margin: 12vh auto; padding: .5em 1.5em 1.5em; border-radius: 18px; background: #43301e; }
              input, button { box-sizing: border-box; width: 100%; margin-top: .6em; padding: .6em; border: 0; border-radius: 10px; font: inherit; }
              button { background: #5fba68; color: #2e1d0b; font-weight: bold; cursor: pointer; }
            </style>
            <main><h1>Kilnmere</h1>{{content}}</main>
            </html>
            """,
            "text/html; charset=utf-8",
            statusCode: status
        );
}
