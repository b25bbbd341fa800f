/*
 * Decides what each version of the beer in mainBeerID offers, and passes unlocks and choices on to
 * the controller. Lifetime cans, unlock counts and alert flags live in the game's Data; this class
 * reads them, raises alerts and repairs outdated saves. An unlock goes from the popup through
 * ReceiveCollabUnlock to the controller, after which rows and alerts are worked out again.
 * PostDataLoadSetup belongs after loading, once Data is filled.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The page of one beer's versions, where collaborations are unlocked and chosen.</summary>
public sealed partial class BeerCollabManager
{
    /// <summary>The house version and five collaborations.</summary>
    public const int VersionCount = 6;

    /// <summary>The last hurdle raises no alert.</summary>
    private const int AlertedHurdles = 4;

    /// <summary>The lifetime cans of a beer that each version takes.</summary>
    private static readonly double[] Hurdles = [0, 1e8, 1e11, 1e14, 1e17, 1e20];

    private readonly BeerListManager manager;

    public int mainBeerID { get; set; }

    private Data Data => manager.controller.data;

    public static double GetHurdle(int version) =>
        version is >= 0 and < VersionCount
            ? Hurdles[version]
            : throw new ArgumentOutOfRangeException(nameof(version), "Invalid ID");

    /// <summary>
    /// The first entry of a group is the house version, which is no collaboration.
    /// </summary>
    public static int GetTotalCollabsImplemented(int beerID) => BeerCollabData.collabGroups[beerID].Count - 1;

    /// <summary>A loaded game starts without alerts.</summary>
    public void PostDataLoadSetup()
    {
        Array.Clear(Data.collabAlertActive);
        ResetMovedCollabs();
        // This is the manager's method, which only recounts the flags. The one in this class would
        // raise them again.
        manager.UpdateCollabAlerts();
    }

    /// <summary>
    /// Counts the hurdles from 1e8 to 1e17 that are strictly passed: 2e11 cans give 2.
    /// </summary>
    public int GetTotalHurdleUnlocksAvailable(int beerID) =>
        Hurdles.Skip(1).Take(AlertedHurdles).Count(hurdle => Data.lifeCans[beerID] > hurdle);

    /// <summary>
    /// With two hurdles passed, three collaborations in the data and one unlocked, this gives 1. It
    /// can fall below 0, because a fifth unlock is not among the alerted hurdles, so callers test
    /// for more than 0.
    /// </summary>
    public int GetTotalCollabUnlocksAvailable(int beerID) =>
        Math.Min(GetTotalCollabsImplemented(beerID), GetTotalHurdleUnlocksAvailable(beerID))
        - Data.collabsUnlocked[beerID];

    public bool IsCollabSelected(int beerID, int version) => Data.currentCollabID[beerID] == version;

    public bool HasCollabBeenUnlocked(int beerID, int slot) =>
        slot == 0 || Calculations.CheckNumberIn2DArray(Data.CollabUnlockArray, beerID, slot);

    /// <summary>
    /// Every version needs the one before it unlocked, so the first row that is not unlocked is the
    /// last one visible. Take three collaborations, one unlocked and 2e11 cans: versions 0 and 1
    /// are Unlocked, 2 is Available, and 3 to 5 are Hidden. With all three unlocked, 4 is
    /// NotImplemented and 5 Hidden.
    /// </summary>
    public CollabStatus GetStatus(int version)
    {
        if (version == 0)
            return CollabStatus.Unlocked;

        return GetStatus(version - 1) != CollabStatus.Unlocked ? CollabStatus.Hidden
            : version > GetTotalCollabsImplemented(mainBeerID) ? CollabStatus.NotImplemented
            : version <= Data.collabsUnlocked[mainBeerID] ? CollabStatus.Unlocked
            : Data.lifeCans[mainBeerID] >= GetHurdle(version) ? CollabStatus.Available
            : CollabStatus.Locked;
    }

    public void OpenCollabSelectionPanel() => selectionPanel.Show();

    public void ReceiveCollabUnlock(int slot)
    {
        // The controller comes first, because both refreshes below read Data.
        manager.controller.ReceiveCollabUnlock(mainBeerID, slot);
        selectionPanel.Hide();
        UpdateCollabs();
        UpdateCollabAlerts();
    }

    public void ReceiveCollabSelection(int version)
    {
        manager.controller.ReceiveCollabSelection(mainBeerID, version);
        UpdateCollabs();
    }

    public void UpdateCollabs()
    {
        foreach (var row in unit)
            row.UpdateAll(mainBeerID, GetStatus(row.id));
    }

    protected override void OnEnabled() => UpdateCollabs();

    /// <summary>
    /// The popup is not a child of this page, so it has to be closed along with it.
    /// </summary>
    protected override void OnDisabled() => selectionPanel.Hide();

    private void UpdateCollabAlerts()
    {
        // This can raise a flag but not lower it; opening the beer's page from its row does that.
        for (var beerID = 0; beerID < BeerList.Count; beerID++)
            Data.collabAlertActive[beerID] |= GetTotalCollabUnlocksAvailable(beerID) > 0;

        manager.UpdateCollabAlerts();
    }

    /// <summary>A beer that has lost collaborations since the save was written starts over from its house version.</summary>
    private void ResetMovedCollabs()
    {
        for (var beerID = 0; beerID < BeerList.Count; beerID++)
        {
            if (Data.collabsUnlocked[beerID] <= GetTotalCollabsImplemented(beerID))
                continue;

            // Lifetime cans are left alone, so hurdles already reached still count and the
            // remaining collaborations can be unlocked again.
            Data.collabsUnlocked[beerID] = 0;
            Data.currentCollabID[beerID] = 0;
            for (var column = 0; column < Data.CollabUnlockArray.GetLength(1); column++)
                Data.CollabUnlockArray[beerID, column] = 0;
        }
    }
}
