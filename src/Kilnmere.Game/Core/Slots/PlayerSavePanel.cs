/*
 * Shows a card for each save slot, in a local and a cloud group, with the login details beneath.
 * The cards are built once, in enum order, and keep no save data; a refresh makes each one read
 * its slot from the manager again. That happens when the panel is enabled, and when the manager
 * reports changed records while it is shown.
 */
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Core;

/// <summary>The cards of all save slots, and the account that the cloud ones belong to.</summary>
public sealed class PlayerSavePanel : Panel
{
    private readonly PlayerSavePanelUnit[] units;
    private readonly Label locationText = Note("Location");
    private readonly Label deviceIDText = Note("UserID");
    private readonly Label usernameText = Note("Username");
    private readonly Label emailText = Note("Email");
    private readonly Node cloudLoginPrompt;

    public PlayerSavePanel(PlayerSaveManager manager)
        : base(manager.controller, "Saves")
    {
        Location = "Saves";
        // Covers each enum value, so a new slot gets a card here, and IsLocal then decides which
        // of the two grids below holds it.
        units = [.. Enum.GetValues<SaveFileType>().Select(type => new PlayerSavePanelUnit(manager, type))];
        cloudLoginPrompt = new Card
        {
            new Row
            {
                new Label("Log in to link your cloud saves to your email.") { Grow = 1 },
                new Button("Log in", () => controller.navigation.SwitchNavigation("Account")) { Sound = "" },
            },
        };

        HeaderButton = new BackToSettingsButton(controller);
        Body = new Column
        {
            new Label("On this device", Theme.Heading),
            new Grid(2) { Items = [.. units.Where(unit => IsLocal(unit.type))] },
            new Label("In the cloud", Theme.Heading),
            locationText,
            new Grid(2) { Items = [.. units.Where(unit => !IsLocal(unit.type))] },
            cloudLoginPrompt,
            new Column { Spacing = 0, Items = [deviceIDText, usernameText, emailText, new AbridgeToFit(emailText)] },
        };
    }

    /// <summary>
    /// The manager calls this only while the panel is shown; changes made while it is hidden are
    /// picked up by OnEnabled.
    /// </summary>
    public void UpdateAll()
    {
        var backend = controller.backend;
        foreach (var unit in units)
            unit.UpdateAll();
        // The offer to log in goes away once an email account is logged in.
        cloudLoginPrompt.Shown = !backend.emailAccountLoggedIn;
        locationText.Text = backend.LocationNotice;
        deviceIDText.Text = $"UserID: {backend.backendID}";
        usernameText.Text = $"Username: {backend.displayName}";
        emailText.Text = $"Email: {data.savedLoginEmail}";
    }

    protected override void OnEnabled() => UpdateAll();

    private static Label Note(string name) => new("", Theme.Caption) { Name = name, Rich = false };
}
