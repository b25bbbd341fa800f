/*
 * Turns moments of play and save failures into named JSON events. The public methods only choose a
 * name and a body; WritePlayerEvent sends them through Request under the account in use, and a
 * failure ends as a line in the log. Expansion and Sale build the bodies that two events share,
 * reading the totals from the player's data at the moment of the call.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Kilnmere.Game.Online;

// Events for the backend's per-player log. Nothing waits for them and a lost one is not sent again.
public sealed partial class BackendManager
{
    private const int MaxErrorLength = 1000;

    /// <summary>
    /// Joins the device type and the processor architecture, such as X64; it does not name a
    /// hardware model.
    /// </summary>
    private static string DeviceModel => $"{Application.DeviceType} {RuntimeInformation.OSArchitecture}";

    /// <summary>
    /// Static, so it reaches the backend through Controller.instance. It drops the error silently
    /// until the device login has succeeded; an e-mail login alone does not set that flag.
    /// </summary>
    public static void RecordSaveError(string debugLog, string errorType, string saveOrLoad)
    {
        if (!staticLoggedIn)
            return;

        Controller.instance.backend.WritePlayerEvent(
            "save_error",
            new()
            {
                ["Error"] = debugLog[..Math.Min(debugLog.Length, MaxErrorLength)],
                ["Type"] = errorType,
                ["System"] = saveOrLoad,
                ["Operating System"] = RuntimeInformation.OSDescription,
                ["Device Model"] = DeviceModel,
                ["Game Version"] = BuildConstants.Version,
            }
        );
    }

    /// <summary>
    /// Shares the save_error name but not all of its keys. There is no login check here, so without
    /// an account Request refuses it and the refusal is logged.
    /// </summary>
    public void RecordTutorialSaveError() =>
        WritePlayerEvent(
            "save_error",
            new()
            {
                ["Save Error"] = "Tutorial Load",
                ["Android Version"] = RuntimeInformation.OSDescription,
                ["Device Model"] = DeviceModel,
                ["Game Version"] = BuildConstants.Version,
            }
        );

    public void PlayerCompletedStartingTutorialStep(int step) =>
        WritePlayerEvent("starting_tutorial", new() { ["Tutorial"] = $"{step}: Beginning Tutorial" });

    public void PlayerCompletedListenerTutorials(int step) =>
        WritePlayerEvent("listener_tutorial", new() { ["Tutorial"] = $"{step}: Listener Tutorial" });

    public void PlayerCompletedExpansionUnlockFirstRun(int expansionNumber) =>
        WritePlayerEvent("initial_expansion", Expansion(expansionNumber));

    /// <summary>
    /// Sends the same body as the first-run event; only the name tells them apart, and the caller
    /// chooses.
    /// </summary>
    public void PlayerCompletedExpansionUnlock(int expansionNumber) =>
        WritePlayerEvent("total_expansions", Expansion(expansionNumber));

    public void SellBrewery(double prestigeReward, bool doubled) =>
        WritePlayerEvent("brewery_sold", Sale(prestigeReward, doubled));

    public void SellBreweryFirstTime(double prestigeReward, bool doubled) =>
        WritePlayerEvent("initial_brewery_sold", Sale(prestigeReward, doubled));

    public void RecordReviewRequest(int count) =>
        WritePlayerEvent("review_request", new() { ["Review Request"] = count });

    public void PlayerStartedGame()
    {
        Log.Debug("PLAYER STARTED GAME LOG CALLED!");
        // This key holds a time here, but a text in tutorial_started.
        WritePlayerEvent("player_started_game", new() { ["Player Started Game"] = Clock.UtcNow });
    }

    public void RecordStartTutorial(bool skip) =>
        WritePlayerEvent(
            "tutorial_started",
            new() { ["Player Started Game"] = skip ? "Tutorial Skipped" : "Tutorial Started" }
        );

    // JSON has no way to write an overflowed total.
    private static double? Number(double value) => double.IsFinite(value) ? value : null;

    /// <summary>
    /// Number 3 gives "3 Expansion". The time is the total seconds played so far, and it is written
    /// as null if it is infinite or not a number.
    /// </summary>
    private JsonObject Expansion(int number) =>
        new() { ["Expansion"] = $"{number} Expansion", ["Completion Time"] = Number(data.totalSecondsPlayed) };

    /// <summary>
    /// The totals and flag counts are read now, so anything that resets them has to run after this
    /// call.
    /// </summary>
    private JsonObject Sale(double prestigeReward, bool doubled) =>
        new()
        {
            ["Brewery Sold"] = Number(prestigeReward),
            ["Prestige Doubled"] = doubled,
            ["Total Play Time"] = Number(data.totalSecondsPlayed),
            ["Total Beers Brewed"] = Number(data.totalGameCans),
            ["Total Revenue"] = Number(data.totalGameCash),
            ["Expansions Reached"] = data.unlockedExpansions.Count(unlocked => unlocked),
            ["Number of Brewery Upgrades"] = data.unlockedTalents.Count(unlocked => unlocked),
        };

    /// <summary>
    /// The token is that of the account at the time of the call. A refusal as unauthorized can make
    /// Request log in again, but this event is still only logged as failed.
    /// </summary>
    private void WritePlayerEvent(string name, JsonObject body) =>
        Request(
            (backend, token) => backend.WriteEventAsync(token, name, body),
            () => Log.Debug($"Wrote player event: {name}"),
            error => Log.Error($"Error writing player event: {error.Report}")
        );
}
