/*
 * Builds the statistics panel with its beer list, and adds an icon and a map building that both
 * toggle it. Setup goes in stages: the constructor makes the parts, SetupClass adds the pages
 * owned by other managers, and PostDataLoadSetup reveals the archive according to the save. It
 * also supplies the founding date from which BreweryStats works out the brewery's age.
 */
using System.Globalization;

namespace Kilnmere.Game.Goals;

/// <summary>Owns the statistics panel and the two ways into it: the beer-list icon and the archive.</summary>
public sealed class StatsManager : Manager
{
    public readonly BeerListManager listManager;
    public readonly StatsPanel panel;
    public readonly SideIcon beerListIcon;

    private readonly ArchiveBuilding archiveBuilding;

    public StatsManager(Controller controller)
        : base(controller)
    {
        listManager = new(controller);
        panel = new(controller, listManager);
        // A Landmark starts hidden, so the archive stays out of sight until PostDataLoadSetup
        // shows it.
        archiveBuilding = controller.stage.Objects.Add(new ArchiveBuilding(OpenPanel));
        beerListIcon = controller.stage.SideIcons.Add(new SideIcon("Statistics", Art.Get("stats/ledger"), OpenPanel));
        beerListIcon.Add(listManager.iconAlert);
    }

    /// <summary>The last sale or, before any, the first login; null if neither is known. In UTC.</summary>
    public DateTime? FoundedOn =>
        data.breweriesSoldList is [.., var sale] ? sale.SoldAt
        : DateTime.TryParse(
            Prefs.GetString("FIRST_LOGIN"),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var login
        )
            ? login
        : null;

    /// <summary>
    /// Needs the controller's breweryStats and leaderboard to exist already.
    /// </summary>
    public void SetupClass() => panel.AddPages(controller.breweryStats, controller.leaderboard.page);

    public void PostDataLoadSetup()
    {
        // The building and the removal of its map cover go together, and wait until some alpha
        // yeast has been earned.
        if (data.totalAlphaYeast > 0)
        {
            archiveBuilding.Show();
            controller.tileMapManager.RemoveArchiveCover();
        }
        listManager.PostDataLoadSetup();
    }

    /// <summary>
    /// With no known date the current time is returned, which gives an age of zero.
    /// </summary>
    public DateTime GetLastBrewerySellDate() => FoundedOn ?? controller.masterClock.currentUniversalTime;

    private void OpenPanel() => controller.navigation.OnOff(panel);
}
