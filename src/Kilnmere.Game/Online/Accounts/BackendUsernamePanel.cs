namespace Kilnmere.Game.Online;

/// <summary>Chooses the name shown on the leaderboards and on the brewery's sign.</summary>
public sealed partial class BackendUsernamePanel(BackendManager manager)
{
    private const string UnnamedSign = "Kiln\n\rmere";

    /// <summary>Typed by the player, so it is to be drawn literally.</summary>
    public string GetBrewerySignText() =>
        string.IsNullOrEmpty(manager.displayName) ? UnnamedSign
        : manager.controller.data.brewerySignToggleOn ? $"{manager.displayName} Brewery"
        : manager.displayName;
}
