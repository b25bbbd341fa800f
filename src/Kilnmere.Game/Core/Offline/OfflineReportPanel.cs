/*
 * Presents an OfflineTally as a report that counts up from zero. UpdateIdleUI stores the figures,
 * resets the banner and the glass, fills in what does not count, and then starts Reveal, which
 * holds the animation back while the splash covers the screen. Switching the details lays the
 * cards out again and replays the count from the stored tally and brewing time, so both are kept
 * after the opening.
 */
namespace Kilnmere.Game.Core;

/// <summary>The welcome-back report, which counts up what the brewery did while the player was away.</summary>
/// <remarks>It runs on real time, because the choice of a tank variation may be holding time still.</remarks>
public sealed partial class OfflineReportPanel : Panel
{
    /// <summary>The absence after which the glass starts out empty. It is no limit on the time credited.</summary>
    private const double MaxIdleTime = 7200;
    private const double LongestSpelledOut = 999_999_999;
    private const float CountDuration = 3;
    private const float RecountDuration = 1;
    private const float HeaderDelay = 0.25f;
    private const float AutoBuyerInterval = 0.33f;
    private const Settings.SettingTypes Detailed = Settings.SettingTypes.DetailedOfflineProgressBreakout;

    private OfflineTally tally = new();
    private double brewingTime;
    private Tween? counting;

    public void UpdateIdleUI(OfflineTally tally, double secondsAway)
    {
        this.tally = tally;
        // The longest entry, not the sum.
        brewingTime = Calculations.GetMaxArrayValue(controller.brewingManager.offlineBrewingTime);

        idleAnimation.Close(TheGrid.facts.GetWelcomeBackHeader());
        DrawFact();
        stoutFill.KillTweens();
        // An hour away gives 1 - 3600 / 7200 = 0.5, a half-full glass; two hours give 0, and
        // longer absences fall below it.
        stoutFill.Fill = (float)(1 - secondsAway / MaxIdleTime);
        UpdateState();
        CountOfflineAutoBuyer();

        Show();
        // An earlier Reveal may still be waiting for the splash and would start a second count.
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    public void DrawFact() => randomFactText.Text = TheGrid.facts.GetLoadScreenString();

    private void UpdateState()
    {
        var detailed = data.IsOn(Detailed);
        breakoutSwitchRow.Shown = data.expansionProgression[^1];
        // Notifying would call OnButton_UpdateToggle, which calls this method again and starts a
        // recount.
        breakoutSwitch.SetIsOnWithoutNotify(detailed);
        styleCard.Shown = detailed;

        var templeBuilt = data.HasEverOwned(Talents.RebuildFinalBuilding);
        templeCard.Shown =
            detailed && (data.HasEverOwned(Talents.RebuildFirehouse) || data.Owns(Talents.RebuildFirehouse));
        (templeUnlocked.Shown, templeLocked.Shown) = (templeBuilt, !templeBuilt);
        efficiencyText.Text =
            UnitManager.ConvertPercentage(controller.beerTempleManager.calculations.offlineEfficiency, 1)
            + " efficiency";
    }

    private void CountOfflineAutoBuyer()
    {
        var grain = controller.brewingManager.grainManager;
        var buying = Calculations.SumBoolTypesInArray(data.autoBuyOn);
        autoBuyerCard.Shown = buying > 0;
        // The index runs over the buyers that are switched on, so with two of them the third slot
        // is hidden. Alpha starts at 0 for Reveal to fade in.
        foreach (var (index, (entry, icon, refills)) in autoBuyers.Index())
        {
            (entry.Shown, entry.Alpha) = (index < buying, 0);
            icon.Sprite = TheGrid.grain.GetSprite(grain.GetOfflineAutoBuyerID(index));
            refills.Text = $"{grain.GetOfflineAutoBuyerCount(index)}";
        }
        // Has to follow the loop, which still reads these counts. For the same reason a switch of
        // the details must not run this method again.
        grain.ResetAutoBuyerCounts();
    }

    private IEnumerable<Wait> Reveal()
    {
        // Puts zeros in place before the wait, so that figures of an earlier report do not show
        // until the count begins.
        ShowCounts(0);
        while (controller.ddol.splash is { Covering: true })
            yield return Wait.Frame;

        stoutFill.FillTo(1, CountDuration).RealTime();
        CountBeers(CountDuration);
        // The slots appear one after another, at 0.33, 0.66 and 0.99 seconds.
        foreach (var (index, (entry, _, _)) in autoBuyers.Index())
            entry.FadeTo(1, 0.1f).Delay((index + 1) * AutoBuyerInterval).RealTime();

        yield return Wait.RealSeconds(HeaderDelay);
        StartRoutine(idleAnimation.StartOpeningRoutine());
    }

    private void CountBeers(float duration)
    {
        TheGrid.audio.Play("idle");
        // Switching the details during the opening count would otherwise leave two tweens writing
        // to the same labels.
        counting?.Kill();
        counting = Tween.To(0.0, 1.0, duration, ShowCounts).RealTime();
        foreach (var row in offlineBeerUnits)
            row.RunOfflineBrewSequence(tally);
    }

    private void ShowCounts(double share)
    {
        var detailed = data.IsOn(Detailed);
        beersBrewed.Text = Cans(tally.BeersBrewed * share);
        beersSold.Text = Cans(tally.BeersSold * share);
        revenue.Text = (tally.Revenue * share).AsCash();
        // Seconds beside hours appear only at the exact end of a detailed count: 5420 seconds
        // finish as 1h 30m 20s, without flickering on the way.
        idleTime.Text = UnitManager.ConvertTimer(brewingTime * share, seconds: detailed && share == 1);

        templeCycles.Text = (tally.OfferingTicks * share).Grouped();
        offerings.Text = (tally.TotalOfferings * share).Grouped();
        cashOfferingText.Text = (tally.CashOfferings * share).Grouped() + " cash";
        beerOfferingText.Text = (tally.BeerOfferings * share).Grouped() + " beer";

        // Tests the amount at this moment, not the total, so a plain count to two billion starts
        // spelled out and turns to the short form on the way.
        string Cans(double cans) => detailed || cans >= LongestSpelledOut ? cans.AsWhole() : cans.Grouped();
    }

    private void OnButton_UpdateToggle(bool detailed)
    {
        // Stored first, because UpdateState and ShowCounts both read the setting back from the
        // data.
        data.Set(Detailed, detailed);
        UpdateState();
        CountBeers(RecountDuration);
    }
}
