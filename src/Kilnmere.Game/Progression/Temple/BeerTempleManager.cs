/*
 * Carries the end game from load to temple. SetupClass subscribes to talent unlocks,
 * PostDataLoadSetup brings the scene into line with the saved data, and UnlockTalent moves things
 * on as talents arrive. Each town building that is rebuilt reveals the next in the order of
 * goodType, and the temple comes last. Panel openings, hires and upgrades are passed on by path,
 * and hires and upgrades on the good path also refresh that building's output bonus.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The end game: the choice of a path, the rebuilding of the town, and the temple's offering cycle.</summary>
public sealed partial class BeerTempleManager : Manager
{
    /// <summary>
    /// The order matters: the values index goodFinalBuildingUnits and the saved
    /// goodBuildingsUnlocks, and set which building is revealed next. finalBuilding has to stay
    /// last, so that each town building has a successor.
    /// </summary>
    public enum goodType
    {
        firehouse,
        bank,
        policehouse,
        museum,
        hospital,
        mall,
        school,
        courthouse,
        finalBuilding,
    }

    public enum evilType
    {
        evil0,
        evil1,
        evil2,
        evil3,
        evil4,
        evil5,
        evil6,
    }

    public enum goodBuildlingMode
    {
        output,
        cashOffering,
        beerOffering,
    }

    /// <summary>Hues fan out to either side of cyan, a degree for each orb.</summary>
    public static Color GetFloatingOrbColor(int id) =>
        Color.FromHsv(((int.IsOddInteger(id) ? id : -id) + 180) / 360f, 1, 1);

    public void SetupClass()
    {
        calculations.SetupClass();
        // OnDisabled takes this handler off again.
        EventListener.TalentUnlockEvent += UnlockTalent;
    }

    public void PostDataLoadSetup()
    {
        // Owning the firehouse talent implies the good path, so the flag is set from it before
        // UpdatePathState reads it.
        data.isGoodPathSelected |= data.Owns(Talents.RebuildFirehouse);
        for (var monk = 0; monk < data.monkCount; monk++)
            orbitalObjects.CreateObject();
        calculations.Initialize();
        goodFinalPanel.PostDataLoadSetup();

        // Forced, or a fill that was completed while away would leave the glass without a colour.
        beerTempleGlass.UpdateFillColor(forceColorChange: true);
        // Only ever switches the icon on, so it stays visible if RaiseTemple has already shown it.
        goodPrestigePanelAddon.Shown |= data.totalGoodBeerPrestigeUpgrades > 0;
        UpdatePathState();
        if (data.offeringCycleOn)
            StartTick();
    }

    /// <param name="initial">The talent was bought just now, and is not being replayed by a load.</param>
    public void UnlockTalent(int id, bool initial)
    {
        switch ((Talents)id)
        {
            case Talents.Expansion14:
                // The firehouse talent counts as a choice even where the good path's flag is not
                // set yet.
                if (!IsPathChosen && !data.Owns(Talents.RebuildFirehouse))
                    OfferRebuilding();
                break;
            case Talents.RebuildFinalBuilding:
                RaiseTemple(initial);
                break;
            case Talents.monkOffering:
                goodPanel.ReceiveMonkOfferingUnlock();
                goodFinalPanel.townOfferingBonusObject.Show();
                break;
            case var talent when TalentList.IsTownRebuild(talent):
                // The talent must belong to one of the units: with no match FindIndex gives -1,
                // and Rebuild would throw on it.
                Rebuild(Array.FindIndex(goodFinalBuildingUnits, unit => unit.Talent == talent));
                break;
        }
    }

    /// <summary>
    /// Only the type that belongs to the chosen path is read; the other can hold any value.
    /// </summary>
    public void OpenPanel(bool isGood, goodType goodType, evilType evilType)
    {
        finalPanelManager.ReceiveOpen();
        if (!isGood)
            evilPanel.ReceiveOpen(evilType);
        else if (goodType == goodType.finalBuilding)
            goodFinalPanel.ReceiveOpen();
        else
            goodPanel.ReceiveOpen(goodType);
    }

    public void ReceiveHire(bool isGood, goodType goodType, evilType evilType)
    {
        controller.ReceiveFinalGoodEvilHuman(isGood ? (int)goodType : (int)evilType, isGood);
        if (isGood)
            calculations.UpdateStaticOutputBonus(goodType);
    }

    public void ReceiveBuildingUpgrade(bool isGood, goodType goodType, evilType evilType)
    {
        controller.ReceiveFinalGoodEvilBuildingUpgrade(isGood ? (int)goodType : (int)evilType, isGood);
        if (isGood)
            calculations.UpdateStaticOutputBonus(goodType);
    }

    protected override void OnEnabled()
    {
        // Before the load is done the saved switch cannot be relied on, and PostDataLoadSetup
        // starts the cycle itself.
        if (controller.IsLoaded && data.offeringCycleOn)
            StartTick();
    }

    protected override void OnDisabled() => EventListener.TalentUnlockEvent -= UnlockTalent;

    private void OfferRebuilding()
    {
        goodFinalBuildingHolder.Show();
        Firehouse.UpdateToShown();
        UpdateFinalBuildingDecisionObject();
    }

    /// <summary>
    /// Takes a town building's index, 0 to 7: the firehouse at 0 reveals the bank, and the
    /// courthouse at 7 reveals the temple at 8. The temple itself must not come here, as it has no
    /// successor.
    /// </summary>
    private void Rebuild(int building)
    {
        goodFinalBuildingUnits[building].UpdateToUnlocked();
        data.goodBuildingsUnlocks[building] = true;
        var next = goodFinalBuildingUnits[building + 1];
        // During a replay the next building may be owned already, and should not be set back to
        // merely shown.
        if (!data.Owns(next.Talent))
            next.UpdateToShown();
    }

    private void RaiseTemple(bool initial)
    {
        // Only a fresh purchase resets the split and switches the cycle on; a replay leaves the
        // saved choices alone.
        if (initial)
        {
            // The split first, so that monks from an earlier run set to work with it.
            goodFinalPanel.OnMonkScrollBarChange(0.5f);
            if (data.monkCount > 0)
            {
                // Set before StartTick, because the countdown ends at once while the switch is
                // off.
                data.offeringCycleOn = true;
                StartTick();
            }
        }

        finalBuildingTopBar.Show();
        goodPrestigePanelAddon.Show();
        beerTempleGlass.Show();
        Temple.UpdateToUnlocked();
    }
}
