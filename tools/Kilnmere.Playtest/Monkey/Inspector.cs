using System.Reflection;

namespace Kilnmere.Testing;

/// <summary>What must hold of a game whatever was done to it. Each check names the first fault that it finds.</summary>
public static class Inspector
{
    private static readonly FieldInfo[] fields = typeof(Data).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The currencies and stocks that are whole numbers; elsewhere a -1 stands for "none".</summary>
    private static readonly string[] counted =
    [
        nameof(Data.currentAlphaYeast),
        nameof(Data.totalAlphaYeast),
        nameof(Data.currentInspiration),
        nameof(Data.guildResource),
        nameof(Data.boosts),
        nameof(Data.beerMedals),
        nameof(Data.monkCount),
    ];

    /// <summary>What an auto-buyer fetched while the player was away is a debt, paid by the silo's next purchase.</summary>
    private static readonly string[] owed = [nameof(Data.currentGrain), nameof(Data.totalCurrentGrain)];

    /// <summary>Every amount in the record is finite, and none but a debt is negative.</summary>
    public static string? FaultInRecord(Data data) =>
        (
            from field in fields
            from amount in AmountsIn(field, data)
            where !double.IsFinite(amount) || (amount < 0 && !owed.Contains(field.Name))
            select $"{field.Name} holds {amount}"
        ).FirstOrDefault();

    /// <summary>
    /// No error was logged, but for a token that a jump of the clock has run out, and the review page that an
    /// empty settings file does not name: both are a service failing as it should.
    /// </summary>
    public static string? FaultInLog(Playtest game) =>
        game
            .Log.ToString()
            .Split('\n')
            .FirstOrDefault(line =>
                line.StartsWith("Error", StringComparison.Ordinal)
                && !line.Contains("Unauthorized:")
                && !line.Contains("RequestReviewFlow failed: NoReviewLink")
            );

    public static string? FaultInTexts(Playtest game) =>
        (
            from label in Playtest.ShownBelow(game.World.Root).OfType<Label>()
            where label.Text.Contains("NaN") || label.Text.Contains("Infinity") || label.Text.Contains('∞')
            select $"{Playtest.PathOf(label)} reads \"{label.PlainText}\""
        ).FirstOrDefault();

    /// <summary>A game that has just started found its run, and no damaged file on the way to it.</summary>
    public static string? FaultInLoad(Playtest game) =>
        game.Controller.RunWasLost ? "the run was lost"
        : Directory.EnumerateFiles(game.DataFolder, "*.unreadable.*").FirstOrDefault() is { } file
            ? $"{Path.GetFileName(file)} was set aside"
        : game.Log.ToString().Contains("could not be read") ? "the preferences were lost"
        : FaultInLog(game) ?? FaultInRecord(game.Data);

    private static IEnumerable<double> AmountsIn(FieldInfo field, Data data) =>
        field.GetValue(data) switch
        {
            double amount => [amount],
            float amount => [amount],
            double[] amounts => amounts,
            float[] amounts => amounts.Select(amount => (double)amount),
            int amount when counted.Contains(field.Name) => [amount],
            int[] amounts when counted.Contains(field.Name) => amounts.Select(amount => (double)amount),
            _ => [],
        };
}
