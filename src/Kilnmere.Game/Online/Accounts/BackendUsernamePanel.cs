/*
 * Sends a new display name to the backend and redraws the places that show it. A submitted name
 * takes effect only in OnDisplayNameUpdate, once the request has succeeded; a refusal only shows
 * its message. The sign switch needs no request, as it changes a flag in the save data and
 * redraws.
 */
namespace Kilnmere.Game.Online;

/// <summary>Chooses the name shown on the leaderboards and on the brewery's sign.</summary>
public sealed partial class BackendUsernamePanel : Panel
{
    private const string UnnamedSign = "Kiln\n\rmere";
    private const string NoName = "No Name Selected";

    private readonly BackendManager manager;

    private bool HasName => !string.IsNullOrEmpty(manager.displayName);

    /// <summary>Typed by the player, so it is to be drawn literally.</summary>
    public string GetBrewerySignText() =>
        !HasName ? UnnamedSign
        : data.brewerySignToggleOn ? $"{manager.displayName} Brewery"
        : manager.displayName!;

    public void UpdateAllText()
    {
        leaderboardNameText.Text = $"Leaderboard Name: {(HasName ? manager.displayName : NoName)}";
        // The panel says NoName here, while the sign itself falls back to UnnamedSign.
        brewerySignText.Text = $"Brewery Sign: {(HasName ? GetBrewerySignText() : NoName)}";
        controller.tileMapManager.UpdateBreweryTextName();
    }

    protected override void OnEnabled()
    {
        // Set without notifying, or OnToggle_ToggleUsername would run and redraw everything a
        // second time.
        brewerySignToggle.SetIsOnWithoutNotify(data.brewerySignToggleOn);
        UpdateAllText();
    }

    private void OnButton_SubmitNewUsername()
    {
        var name = nameInput.Text;
        manager.Request(
            (backend, token) => backend.SetDisplayNameAsync(token, name),
            OnDisplayNameUpdate,
            error => alertText.Say(error.Message, success: false)
        );
    }

    private void OnDisplayNameUpdate(string name)
    {
        // Stored first, because the texts redrawn below are built from it.
        manager.displayName = name;
        controller.settings.UpdateUI();
        controller.playerSaveManager.UpdateAll();
        UpdateAllText();
        alertText.Say("Username Updated", success: true);
    }

    private void OnToggle_ToggleUsername(bool on)
    {
        data.brewerySignToggleOn = on;
        UpdateAllText();
    }
}
