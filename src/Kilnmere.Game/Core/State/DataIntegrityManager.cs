namespace Kilnmere.Game.Core;

/// <summary>Repairs saved state that earlier versions of the game left behind.</summary>
public sealed class DataIntegrityManager(Controller controller) : Manager(controller)
{
    private const string ExpansionsCheckedKey = "HasCheckedForOutdatedExpansionData";

    public void UpdateDataForNewVersion(string previousVersion)
    {
        var firstVersion = string.IsNullOrEmpty(data.buildVersion);
        Log.Debug(
            $"QX_DI UPDATE DATA FOR NEW VERSION CALLED WITH STRING OF {previousVersion} "
                + $"and current build version of {data.buildVersion} and bool of {firstVersion}"
        );
        if (firstVersion || data.forceSaleRequired)
            return;

        CheckForOutdatedExpansionData();
        RunStandardDataValidation();
    }

    public void ReloadScene() => controller.ReloadGame();

    /// <summary>Estimates, from the number of sales, how often each room was opened before that was counted.</summary>
    /// <remarks>
    /// Real counts are never replaced by the estimate, even where the check's preference is gone: a save moved
    /// to another computer, or a lost preference store, would otherwise trade them for a guess.
    /// </remarks>
    private void CheckForOutdatedExpansionData()
    {
        if (data.aggregateExpansionProgression.Any(count => count != 0))
            return;

        var share = data.totalBreweriesSold switch
        {
            < 3 => 0.4m,
            < 5 => 0.5m,
            < 7 => 0.6m,
            < 9 => 0.7m,
            _ => 0.8m,
        };
        Array.Fill(data.aggregateExpansionProgression, (int)Math.Ceiling(share * data.totalBreweriesSold));
        Log.Debug($"TOTAL EXPANSIONS NOW ARE {data.aggregateExpansionProgression.Sum()}");
        Prefs.SetInt(ExpansionsCheckedKey, 1);
        Prefs.Save();
    }

    private void RunStandardDataValidation()
    {
        for (var id = 0; id < data.unlockedTalents.Length; id++)
            data.talentUnlockProgression[id] |= data.unlockedTalents[id];
    }
}
