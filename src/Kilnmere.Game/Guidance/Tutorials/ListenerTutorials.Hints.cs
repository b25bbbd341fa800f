/*
 * Plays short pointers on request, without any spoken text. Each Show method passes an iterator of
 * steps to StartHint, and PlayHint runs it to the end and then takes the arrows down in one place.
 * The steps point through HintAt or the player-triggered map arrow, so they leave the markers of a
 * running lesson alone. Routes that a lesson also uses, such as LeadToResearch, are given HintAt
 * as their way of pointing.
 */
namespace Kilnmere.Game.Guidance;

// The hints that a player asks for. They have arrows of their own, and pass the queue by.
public sealed partial class ListenerTutorials
{
    private const float LingerSeconds = 3;
    private const float SiloLingerSeconds = 2.5f;
    private const float TaproomLingerSeconds = 2;

    public void ShowUpgradeTank() => StartHint(ShowUpgradeTankRoutine());

    public void ShowUnlockTank(int tankID) => StartHint(ShowUnlockTankRoutine(tankID));

    public void ShowTalent(Talents talent) => StartHint(ShowTalentRoutine(talent));

    public void ShowUpgradeSilo(int siloID) => StartHint(ShowUpgradeSiloRoutine(siloID));

    public void ShowBoost() => StartHint(ShowBoostRoutine());

    public void ShowChangeTap(int beerID) => StartHint(ShowChangeTapRoutine(beerID));

    public void ShowSelectResearch() => StartHint(LeadToResearch(HintAt));

    public void ShowUnlockTaproom() => StartHint(ShowUnlockTaproomRoutine());

    public void ShowWholesale() => StartHint(LeadToWholesale(HintAt));

    private void StartHint(IEnumerable<Wait> steps) => StartRoutine(PlayHint(steps));

    private IEnumerable<Wait> PlayHint(IEnumerable<Wait> steps)
    {
        // Passes the waits through one by one, so the cleanup below also follows steps that stop
        // early with yield break, as ShowTalentRoutine does.
        foreach (var wait in steps)
            yield return wait;
        Arrow.DisablePlayerTriggeredTutorialObjects();
    }

    /// <summary>
    /// The default size serves direct calls only; the Lead routes call this through a delegate and
    /// have to give a size.
    /// </summary>
    private void HintAt(Node target, float size = 1) => Arrow.MovePlayerTriggeredUIArrow(target, size);

    private IEnumerable<Wait> ShowUpgradeTankRoutine()
    {
        var brewing = controller.brewingManager;
        Arrow.MovePlayerTriggeredMapArrow(brewing.fermentationTank[0]);
        yield return UntilVisible(brewing.fermentationTankPanel);
        HintAt(brewing.fermentationTankPanel.upgradeButton);
        // Keeps the arrow up for three seconds, because PlayHint removes it as soon as the steps
        // run out.
        yield return Wait.Seconds(LingerSeconds);
    }

    private IEnumerable<Wait> ShowUnlockTankRoutine(int tankID)
    {
        Arrow.MovePlayerTriggeredMapArrow(controller.brewingManager.fermentationTank[tankID]);
        yield return Wait.Seconds(LingerSeconds);
    }

    private IEnumerable<Wait> ShowTalentRoutine(Talents talent)
    {
        HintAt(Navigation.talentButton, 2);
        yield return UntilVisible(Tree.screen);
        HintAt(Tree.GetUnit(talent), 2);
        yield return UntilVisible(Tree.panel);
        // The panel may have opened on another experiment, and the arrow must not then point at
        // that one's purchase button.
        if (!IsOffering(talent))
            yield break;

        HintAt(Tree.panel.purchaseButton);
        yield return Wait.Seconds(LingerSeconds);
    }

    private IEnumerable<Wait> ShowUpgradeSiloRoutine(int siloID)
    {
        Arrow.MovePlayerTriggeredMapArrow(Grain.unit[siloID]);
        yield return UntilVisible(Grain.panel);
        HintAt(Grain.panel.upgradeSiloButton);
        yield return Wait.Seconds(SiloLingerSeconds);
    }

    private IEnumerable<Wait> ShowBoostRoutine()
    {
        Navigation.yeastResource.Show();
        Navigation.UpdateTutorialNavigation();
        HintAt(Navigation.boostButton);
        yield return UntilVisible(controller.brewersGuild.parent);
    }

    private IEnumerable<Wait> ShowChangeTapRoutine(int beerID)
    {
        // Finishes with the taproom panel open, so the list entry can be pointed at next.
        yield return StartRoutine(LeadToBeerList(HintAt));
        HintAt(Taproom.panel.selectionUnits[beerID], 0.5f);
        // Either tap counts: for beer 3, taps holding 0 and 3 end the wait.
        yield return Wait.Until(() => data.tapBeerID[0] == beerID || data.tapBeerID[1] == beerID);
    }

    private IEnumerable<Wait> ShowUnlockTaproomRoutine()
    {
        HintAt(Navigation.beerButton);
        yield return UntilVisible(Beer.panel);
        HintAt(Taproom.unit[1].lockButton);
        yield return Wait.Seconds(TaproomLingerSeconds);
    }
}
