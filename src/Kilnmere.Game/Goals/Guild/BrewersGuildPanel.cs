namespace Kilnmere.Game.Goals;

/// <summary>The guild's hall of doors, and the page behind the chosen one.</summary>
public sealed partial class BrewersGuildPanel : Panel
{
    private const string HallTitle = "Brewers Guild";
    private const int HopShopRoom = 5;
    private const int ChallengeRoom = 7;
    private const int ChallengeSales = 2;

    private int? creditsShown;

    protected override void OnEnabled() => OpenDoor(null);

    protected override void OnUpdate()
    {
        if (creditsShown != data.guildResource)
            guildResourceCountText.Text = $"x{creditsShown = data.guildResource}";
    }

    private void OnButton_SetSomePanelsInactive() => OpenDoor(null);

    /// <summary>Shows a door's page, or with no door the doors themselves.</summary>
    private void OpenDoor(GuildDoor? chosen)
    {
        foreach (var door in Doors)
            door.Page.Shown = door == chosen;
        selectionPanel.Shown = closeButton.Shown = chosen is null;
        returnButton.Shown = chosen is not null;
        Title = chosen?.Name ?? HallTitle;
        UpdateLocks();
    }

    private void UpdateLocks()
    {
        Log.Debug($"QX_TOTAL BREWERIES SOLD IS {data.totalBreweriesSold}");
        var rooms = data.expansionProgression;
        guildCreditCounter.Shown = rooms[BalloonManager.FirstRoom];
        balloons.Requirement = BalloonLockText(data);
        balloons.Locked = !rooms[BalloonManager.FirstRoom];
        hopShop.Locked = !rooms[HopShopRoom] || data.totalBreweriesSold == 0;
        weeklyChallenge.Locked = !rooms[ChallengeRoom] || data.totalBreweriesSold < ChallengeSales;
    }

    /// <summary>Cash balloons come before the page does, so the lock names only what is still to come.</summary>
    public static string BalloonLockText(Data data) =>
        data.tankProgression[BalloonManager.FirstTank]
            ? $"Cash balloons are flying. Guild and yeast balloons, and the upgrades, come with {BalloonManager.FirstRoom + 1} rooms."
            : $"Cash balloons come with tank #{BalloonManager.FirstTank + 1}. Guild and yeast balloons, and the upgrades, with {BalloonManager.FirstRoom + 1} rooms.";
}
