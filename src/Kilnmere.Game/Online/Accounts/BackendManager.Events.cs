using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Kilnmere.Game.Online;

// Events for the backend's per-player log. Nothing waits for them and a lost one is not sent again.
public sealed partial class BackendManager
{
    private const int MaxErrorLength = 1000;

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
                ["Device Model"] = $"{Application.DeviceType} {RuntimeInformation.OSArchitecture}",
                ["Game Version"] = BuildConstants.Version,
            }
        );
    }

    public void PlayerCompletedStartingTutorialStep(int step) =>
        WritePlayerEvent("starting_tutorial", new() { ["Tutorial"] = $"{step}: Beginning Tutorial" });

    public void PlayerCompletedListenerTutorials(int step) =>
        WritePlayerEvent("listener_tutorial", new() { ["Tutorial"] = $"{step}: Listener Tutorial" });

    public void SellBrewery(double prestigeReward, bool doubled) =>
        WritePlayerEvent(
            "brewery_sold",
            new()
            {
                ["Brewery Sold"] = Number(prestigeReward),
                ["Prestige Doubled"] = doubled,
                ["Total Play Time"] = Number(data.totalSecondsPlayed),
                ["Total Beers Brewed"] = Number(data.totalGameCans),
                ["Total Revenue"] = Number(data.totalGameCash),
                ["Expansions Reached"] = data.unlockedExpansions.Count(unlocked => unlocked),
                ["Number of Brewery Upgrades"] = data.unlockedTalents.Count(unlocked => unlocked),
            }
        );

    public void PlayerStartedGame()
    {
        Log.Debug("PLAYER STARTED GAME LOG CALLED!");
        WritePlayerEvent("player_started_game", new() { ["Player Started Game"] = Clock.UtcNow });
    }

    public void RecordStartTutorial(bool skip) =>
        WritePlayerEvent(
            "tutorial_started",
            new() { ["Player Started Game"] = skip ? "Tutorial Skipped" : "Tutorial Started" }
        );

    // JSON has no way to write an overflowed total.
    private static double? Number(double value) => double.IsFinite(value) ? value : null;

    private void WritePlayerEvent(string name, JsonObject body) =>
        Request(
            (backend, token) => backend.WriteEventAsync(token, name, body),
            () => Log.Debug($"Wrote player event: {name}"),
            error => Log.Error($"Error writing player event: {error.Report}")
        );
}
