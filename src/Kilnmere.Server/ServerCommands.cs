/*
 * Turns the arguments into one of two actions: the root command runs the server until it is told
 * to stop, and its grant subcommand writes a gift straight into the database file. Create makes
 * the data folder option once and hands it to both, so that they find the same database. The
 * option objects are also the keys by which each action reads its parsed values. Expected failures
 * become one line on the error output and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net.Sockets;

namespace Kilnmere.Server;

/// <summary>The server's command line: serve, or grant a developer reward.</summary>
public static class ServerCommands
{
    /// <summary>
    /// Read from the environment, the password stays out of the argument list; if the variable is
    /// unset, the settings get null.
    /// </summary>
    private const string SmtpPasswordVariable = "KILNMERE_SMTP_PASSWORD";

    public static RootCommand Create()
    {
        // Being recursive, the option is accepted after grant as well. DoNotVerify returns the
        // path even if the folder does not exist yet, where the default would return an empty
        // string and make the data folder relative to the working directory.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"The folder of {SqliteBackend.FileName}",
            DefaultValueFactory = _ =>
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.ApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Kilnmere Server"
                ),
            Recursive = true,
        };
        var root = Serve(dataFolder);
        root.Add(Grant(dataFolder));
        return root;
    }

    private static RootCommand Serve(Option<string> dataFolder)
    {
        var listen = AddressOption(
            "--listen",
            $"The address to listen on [default: {ServerSettings.DefaultUrl}]",
            "http"
        );
        var publicUrl = AddressOption(
            "--public-url",
            "The address at which players reach the server, for recovery links",
            "https",
            "http"
        );
        var smtp = AddressOption(
            "--smtp",
            $"The mail server, as smtp://user@host:port; its password is read from {SmtpPasswordVariable}",
            "smtp",
            "smtps"
        );
        var from = new Option<string>("--mail-from") { Description = "The sender of recovery mail" };

        var command = new RootCommand("Serves Kilnmere's accounts, cloud saves and leaderboards.")
        {
            dataFolder,
            listen,
            publicUrl,
            smtp,
            from,
        };
        command.Validators.Add(result =>
        {
            // True when just one of the two is given: with --smtp alone it compares false with
            // true and adds the error. The action relies on this when it requires the sender as
            // soon as there is a mail server.
            if (result.GetResult(smtp) is null != result.GetResult(from) is null)
                result.AddError("--smtp and --mail-from go together.");
        });
        // The connection and rate limits have no options here, so they keep the defaults of
        // ServerSettings.
        command.SetAction(
            (parsed, cancellation) =>
                ServeAsync(
                    new ServerSettings(parsed.GetRequiredValue(dataFolder))
                    {
                        Url = parsed.GetValue(listen)?.AbsoluteUri ?? ServerSettings.DefaultUrl,
                        PublicUrl = parsed.GetValue(publicUrl),
                        Smtp = parsed.GetValue(smtp) is { } server
                            ? new SmtpSettings(
                                server,
                                parsed.GetRequiredValue(from),
                                Environment.GetEnvironmentVariable(SmtpPasswordVariable)
                            )
                            : null,
                    },
                    parsed.InvocationConfiguration,
                    cancellation
                )
        );
        return command;
    }

    private static async Task<int> ServeAsync(
        ServerSettings settings,
        InvocationConfiguration console,
        CancellationToken cancellation
    )
    {
        try
        {
            // A failed start is reported below in one line, without the host's stack trace.
#pragma warning disable RS0030 // The server's real clock, handed to everything it runs.
            var clock = TimeProvider.System;
#pragma warning restore RS0030
            // The filter for the hosting category overrides the server's own Warning level for
            // Microsoft, because the longer matching prefix wins.
            await using var server = await KilnmereServer.StartAsync(
                settings,
                clock,
                logging => logging.AddSimpleConsole().AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
            );
            // The address is read after the start, so a listening port of 0 shows as the port that
            // was picked.
            console.Output.WriteLine($"Serving {settings.DatabasePath} at {server.Url}");
            // Cancellation stops the app and lets this return normally, so an interrupted server
            // exits with 0, after its disposal.
            await server.WaitForShutdownAsync(cancellation);
            return 0;
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or InvalidOperationException or SocketException)
        {
            console.Error.WriteLine($"The server could not start: {e.Message}");
            return 1;
        }
    }

    private static Command Grant(Option<string> dataFolder)
    {
        var player = new Argument<string>("player") { Description = "The player id, shown in the game's settings" };
        var reward = new Argument<string>("reward")
        {
            Description = "Yeast or headquarters tokens",
        }.AcceptOnlyFromAmong("yeast", "tokens");
        var amount = new Argument<int>("amount");

        var command = new Command("grant", "Leaves a gift that the player is offered at the game's next start.")
        {
            player,
            reward,
            amount,
        };
        command.SetAction(parsed =>
        {
            var console = parsed.InvocationConfiguration;
            // The settings serve only to build the path, by the same rule as the server's.
            var path = new ServerSettings(parsed.GetRequiredValue(dataFolder)).DatabasePath;
            var id = parsed.GetRequiredValue(player);
            var kind = parsed.GetRequiredValue(reward);
            try
            {
                // Checked before the backend is opened, so a mistyped folder is reported through
                // the catch below like the backend's own refusals.
                if (!File.Exists(path))
                    throw new BackendException(BackendError.NotFound, $"There is no database at {path}.");

#pragma warning disable RS0030 // The command's real clock, handed to the backend.
                using var backend = new SqliteBackend(path, TimeProvider.System);
#pragma warning restore RS0030
                // The parser lets through only yeast and tokens, so whatever is not yeast is
                // tokens here; a third reward would need its own case. The count printed is the
                // one returned, not the amount typed.
                var waiting = backend.GrantReward(
                    id,
                    kind == "yeast" ? RewardKeys.Yeast : RewardKeys.Tokens,
                    parsed.GetValue(amount)
                );
                console.Output.WriteLine($"{id} has {waiting} {kind} to claim.");
                return 0;
            }
            catch (BackendException e)
            {
                console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }

    private static Option<Uri?> AddressOption(string name, string description, params string[] schemes)
    {
        return new Option<Uri?>(name)
        {
            Description = description,
            HelpName = "url",
            CustomParser = Parse,
        };

        Uri? Parse(ArgumentResult result)
        {
            // The scheme check also catches a forgotten scheme: localhost:5870 parses as an
            // absolute address whose scheme is localhost. Uri lowercases the scheme, so the
            // allowed ones must be given in lower case.
            if (
                Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address)
                && schemes.Contains(address.Scheme)
            )
                return address;
            result.AddError($"{name} takes an address that starts with {string.Join(":// or ", schemes)}://");
            // The added error keeps the command's action from running, so this null is not
            // mistaken for an option left out.
            return null;
        }
    }
}
