using System.Globalization;

namespace Kilnmere.Engine;

/// <summary>Small values by key, written to disk by <see cref="Save"/> and when the game closes.</summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Prefs;

    public static bool HasKey(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    /// <summary>Where the store moved a damaged file at start-up, once: a second call answers null.</summary>
    public static string? TakeSetAside()
    {
        var kept = Store.SetAsidePath;
        Store.ForgetSetAside();
        return kept;
    }
}
