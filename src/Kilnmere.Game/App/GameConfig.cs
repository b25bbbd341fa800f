using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kilnmere.Game.App;

/// <summary>The settings file: links, keys, the server's address and developer secrets. All are empty by default.</summary>
public sealed record GameConfig
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any real settings file, and little enough to read at once.</summary>
    private const int MaxFileBytes = 1 << 20;

    private const string SetAside = ".unreadable";

    /// <summary>Keeps the editor's clock shift inside the calendar.</summary>
    private const float MaxMinutesToAdd = 100 * 366 * 24 * 60;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    public string Server { get; init; } = "";

    /// <summary>"EEA" brings up the consent form.</summary>
    public string ConsentDebugGeography { get; init; } = "";

    public string ReviewLink { get; init; } = "";
    public string FeedbackLink { get; init; } = "";
    public string TermsLink { get; init; } = "";
    public string PrivacyLink { get; init; } = "";
    public string CommunityLink { get; init; } = "";
    public string FollowLink { get; init; } = "";

    public string GodModePassword { get; init; } = "";
    public string AccessCode { get; init; } = "";
    public DateOnly? DeviceTestDate { get; init; }
    public EditorSettings Editor { get; init; } = new();

    /// <summary>What the player is told about the file at start-up; none when it was read as it stands.</summary>
    [JsonIgnore]
    public string? Notice { get; init; }

    /// <summary>Why the file could not be used, for the log.</summary>
    [JsonIgnore]
    public string? Fault { get; init; }

    /// <summary>Names in the file that the game does not know; a later version's, or a typing slip.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; init; }

    /// <summary>Reads the file, or starts on the defaults and sets a file that cannot be used aside, keeping its bytes.</summary>
    /// <remarks>A game started from a menu has no terminal, so what went wrong is said in <see cref="Notice"/>.</remarks>
    public static GameConfig Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!GameFile.IsThere(path))
            return new();

        try
        {
            var config = Parse(GameFile.ReadText(path, MaxFileBytes));
            var unknown = (config.Unknown?.Keys ?? Enumerable.Empty<string>()).Concat(
                config.Editor.Unknown?.Keys.Select(Editorial) ?? []
            );
            return unknown.Any()
                ? config with
                {
                    Notice =
                        $"{FileName} holds settings that this version does not know, so they were left out: "
                        + string.Join(", ", unknown.Order(StringComparer.Ordinal).Select(name => $"\"{name}\""))
                        + ".",
                }
                : config;
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
                        or DecoderFallbackException
            )
        {
            return new()
            {
                Notice =
                    $"{FileName} could not be read, so the game started on its default settings. {KeepAside(path)}",
                Fault = e.Message,
            };
        }

        static string Editorial(string name) => $"editor.{name}";
    }

    /// <exception cref="JsonException">The text is not a settings file that the game can use.</exception>
    public static GameConfig Parse(string json)
    {
        var config =
            JsonSerializer.Deserialize<GameConfig>(json, Json) ?? throw new JsonException("The file holds null.");
        if (!float.IsFinite(config.Editor.MinutesToAdd) || Math.Abs(config.Editor.MinutesToAdd) > MaxMinutesToAdd)
            throw new JsonException($"editor.minutesToAdd of {config.Editor.MinutesToAdd} is beyond any calendar.");
        return config;
    }

    private static string KeepAside(string path)
    {
        var kept = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{path}{SetAside}.{number}")
            .First(candidate => !GameFile.IsThere(candidate));
        try
        {
            GameFile.MoveAside(path, kept);
            return $"The file was kept as {Path.GetFileName(kept)}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"It could not be set aside ({e.Message}), so it was left as it is.";
        }
    }
}
