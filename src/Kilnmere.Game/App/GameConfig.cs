using System.Text.Json;

namespace Kilnmere.Game.App;

/// <summary>The settings file: links, keys, the server's address and developer secrets. All are empty by default.</summary>
public sealed record GameConfig
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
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

    /// <exception cref="JsonException">The file is there but is not valid.</exception>
    public static GameConfig Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(path)
            ? JsonSerializer.Deserialize<GameConfig>(File.ReadAllText(path), Json) ?? new()
            : new();
    }
}
