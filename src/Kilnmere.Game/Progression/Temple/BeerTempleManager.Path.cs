/*
 * Holds what the two paths ask for, records the choice and shows the scene that goes with it.
 * ReceivePathSelection sets a flag in the saved data and leaves the rest to UpdatePathState. That
 * method also runs after a load, so it works from the saved flags and talents alone and must stay
 * fit to be repeated.
 */
namespace Kilnmere.Game.Progression;

// The choice between the two paths, and what each asks for.
public sealed partial class BeerTempleManager
{
    public const int GoodPath = 0;
    public const int EvilPath = 1;

    private const double GoodPathCans = 5e14;
    private const double GoodPathSeconds = 86_400;
    private const double EvilPathHurdle = 5e100;
    /// <summary>
    /// Given as the hurdle for ids other than the two paths, whose progress is reported as 0.
    /// </summary>
    private const double Unreachable = 1e300;

    public bool IsPathChosen => data.isGoodPathSelected || data.isEvilPathSelected;

    /// <summary>Below 0 once the run is too old for the good path.</summary>
    public double GoodPathSecondsLeft => GoodPathSeconds - TheGrid.dataFetcher.GetSecondsPassedThisGameTime();

    public static double GetUnlockAmountHurdle(int id) =>
        id switch
        {
            GoodPath => GoodPathCans,
            EvilPath => EvilPathHurdle,
            _ => Unreachable,
        };

    public static double GetUnlockTimeHurdle(int id) =>
        id switch
        {
            GoodPath => GoodPathSeconds,
            EvilPath => EvilPathHurdle,
            _ => Unreachable,
        };

    public double GetUnlockHurdleProgress(int id) =>
        id switch
        {
            GoodPath => TheGrid.dataFetcher.GetZozadeBlueprintBeatTime(),
            EvilPath => data.lastLeaderboardGameCash,
            _ => 0,
        };

    /// <summary>
    /// The limit itself is already too late: after 86,400 seconds 0 are left, and after 90,000 the
    /// result is -3,600.
    /// </summary>
    public bool IsGoodPathTimeHurdleHit() => GoodPathSecondsLeft > 0;

    /// <summary>
    /// Strictly more than 5e14 cans are needed; the exact amount does not pass.
    /// </summary>
    public bool IsGoodPathAmountHurdleHit() => data.totalGameCans > GoodPathCans;

    public bool IsBothGoodPathHurdlesHit() => IsGoodPathTimeHurdleHit() && IsGoodPathAmountHurdleHit();

    public bool IsEvilPathUnlockHurdleReached() => data.lastLeaderboardGameCash < EvilPathHurdle;

    public void OnButton_OpenDecisionPanel()
    {
        // Without this talent a press brings only the rival's line, and no panel opens.
        if (!data.Owns(Talents.Expansion14))
        {
            controller.dialogueManager.ZozadeLeaveMyHomeExclamation();
            return;
        }
        finalPanelManager.ReceiveOpen();
        decisionPanel.Show();
    }

    public void ReceivePathSelection(bool isGood)
    {
        if (isGood)
        {
            // The flag has to be set before UpdatePathState, which reads it to decide what to
            // show.
            data.isGoodPathSelected = true;
        }
        else
        {
            data.isEvilPathSelected = true;
            evilFinalPanel.Show();
        }
        UpdatePathState();
    }

    public void UpdatePathState()
    {
        if (IsPathChosen)
            rivalHome.finalBuildingDecisionObject.Hide();
        evilFinalBuildingHolder.Shown = data.isEvilPathSelected;
        // With no good path chosen the good holder is left as it is, since OfferRebuilding may
        // have shown it to offer the firehouse.
        if (!data.isGoodPathSelected)
            return;

        goodFinalBuildingHolder.Show();
        controller.talentTreeManager.ReceiveGoodBuildingTalentUnlock();
        // Once its talent is owned the firehouse goes straight to unlocked; otherwise it is shown
        // as the first building to rebuild.
        if (data.Owns(Talents.RebuildFirehouse))
            Firehouse.UpdateToUnlocked();
        else
            Firehouse.UpdateToShown();
    }

    /// <summary>Floats the blueprints over the rival's home. They shine while there is time to win them.</summary>
    public void UpdateFinalBuildingDecisionObject()
    {
        rivalHome.finalBuildingDecisionObject.Show();
        rivalHome.finalBuildingGoodDecisionRays.Shown = IsGoodPathTimeHurdleHit();
    }
}
