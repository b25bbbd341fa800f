namespace Kilnmere.Engine;

/// <summary>The game's surroundings.</summary>
public static class Application
{
    public static string DataFolder => World.Current.Options.DataFolder;

    public static Vector2 ScreenSize => World.Current.ScreenSize;

    public static string DeviceType => "Desktop";

    /// <summary>Opens a web or mail link. An empty link, or any other kind, opens nothing.</summary>
    public static bool OpenUrl(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var url) || url.Scheme is not ("https" or "http" or "mailto"))
            return false;

        World.Current.Options.Platform.OpenUrl(url);
        return true;
    }
}
