namespace Kilnmere.Game.Production;

// The cycle: take grain, fill, ferment, bottle. Each phase remembers how far it has come, so it can be restarted at a new pace.
public sealed partial class FermentationTank
{
    /// <summary>A phase shorter than this is over too soon for its bar to be watched.</summary>
    public const float instantBrewThreshold = 0.33f;

    private const float GrainRetrySeconds = 1;

    public static readonly IReadOnlyList<TankStatus> Phases =
    [
        TankStatus.Filling,
        TankStatus.Fermenting,
        TankStatus.Bottling,
    ];

    public TankStatus status;
    public bool blockedByGrain;

    private readonly double[] phaseProgress = new double[Phases.Count];
    private bool waitingForGrain;

    /// <summary>The grain of the batch under way has been taken, whatever restarts come in between.</summary>
    private bool batchPaid;

    public bool AwaitsBottling => bottleButton.Shown;

    /// <summary>The fraction of the whole cycle that is done; saved with the game.</summary>
    private float SavedProgress
    {
        get => data.currentTankBrewProgress[id];
        set => data.currentTankBrewProgress[id] = value;
    }

    /// <summary>How far the batch has come through a phase, from 0 to 1.</summary>
    public float GetProgress(TankStatus phase) => (float)Progress(phase);

    public double GetSeconds(TankStatus phase) =>
        phase switch
        {
            TankStatus.Filling => currentFillSpeed,
            TankStatus.Fermenting => currentFermentSpeed,
            _ => currentBottleSpeed,
        };

    public void StartTankBrewing()
    {
        if (IsOff || status != TankStatus.Idling || waitingForGrain)
            return;

        if (RequestGrain())
            StartPhase(TankStatus.Filling);
        else
            StartRoutine(GetGrainRoutine());
    }

    public void StartBottling()
    {
        if (AwaitsBottling)
            StartPhase(TankStatus.Bottling);
    }

    /// <param name="changeData">Flips the switch; otherwise the tank follows it as it stands.</param>
    public void TankOnOff(bool changeData = true)
    {
        Switch(off: changeData ? !IsOff : IsOff);
        manager.ReceiveTankSwitch();
    }

    /// <summary>Parks or resumes the batch. The caller recomputes the power transfer.</summary>
    public void Switch(bool off)
    {
        data.tankOff[id] = off;
        if (!unlocked)
            return;

        if (off)
        {
            SetTankOff();
        }
        else
        {
            offAlert.Hide();
            RestoreMidBrewProgress(0);
        }
    }

    public void UpdateTankOffStatus()
    {
        if (IsOff)
            SetTankOff();
    }

    /// <summary>Resumes the saved batch, moved on by the part of <paramref name="seconds"/> that is not whole cycles.</summary>
    public void RestoreMidBrewProgress(double seconds)
    {
        status = TankStatus.Idling;
        if (SavedProgress > 0)
        {
            batchPaid = true;
            status = SpreadOverPhases(SavedProgress * totalBrewSpeed + seconds % totalBrewSpeed);
        }

        UpdateAllFillRoutinesAndTweens();
    }

    // Routines end when a tank leaves the scene.
    protected override void OnEnabled()
    {
        if (unlocked)
            UpdateStats();
    }

    private void UpdateAllFillRoutinesAndTweens()
    {
        if (AwaitsBottling && status == TankStatus.Fermenting && !manager.bottler)
            return;

        StopAllRoutines();
        waitingForGrain = false;
        if (status == TankStatus.Idling)
            StartTankBrewing();
        else
            StartPhase(status);
    }

    private bool RequestGrain() =>
        batchPaid = batchPaid || manager.grainManager.GetGrain(currentInput, id, offline: false);

    private IEnumerable<Wait> GetGrainRoutine()
    {
        waitingForGrain = true;
        SetBlockedByGrain(true);
        do
        {
            RequestGrain();
            yield return Wait.Seconds(GrainRetrySeconds);
        } while (!batchPaid);

        waitingForGrain = false;
        StartPhase(TankStatus.Filling);
    }

    private void StartPhase(TankStatus phase)
    {
        status = phase;
        bottleButton.Hide();
        SetBlockedByGrain(false);
        StartRoutine(
            phase switch
            {
                TankStatus.Filling => FillRoutine(),
                TankStatus.Fermenting => FermentRoutine(),
                _ => BottlingRoutine(),
            }
        );
    }

    private IEnumerable<Wait> FillRoutine()
    {
        foreach (var wait in RunPhase(TankStatus.Filling))
            yield return wait;

        StartPhase(TankStatus.Fermenting);
    }

    private IEnumerable<Wait> FermentRoutine()
    {
        foreach (var wait in RunPhase(TankStatus.Fermenting))
            yield return wait;

        if (manager.bottler)
            StartPhase(TankStatus.Bottling);
        else
            bottleButton.Show();
    }

    private IEnumerable<Wait> BottlingRoutine()
    {
        foreach (var wait in RunPhase(TankStatus.Bottling))
            yield return wait;

        var crit = manager.talentCritEnabled && manager.IsCriticalHit();
        BottleFinish(crit ? currentOutput * manager.talentCritAmount : currentOutput, crit);
    }

    /// <summary>Runs what is left of a phase at an even pace.</summary>
    private IEnumerable<Wait> RunPhase(TankStatus phase)
    {
        var seconds = GetSeconds(phase);
        var remaining = seconds * (1 - Progress(phase));
        var instant = seconds < instantBrewThreshold;
        ShowPhase(phase, (float)remaining, instant);

        // Saved at once, or a game closed during a quick batch would forget that its grain was paid.
        if (instant)
            SaveMidBrewProgress(phase, 1);

        var end = Time.Now + remaining;
        do
        {
            yield return Wait.Frame;
            if (!instant)
                SaveMidBrewProgress(phase, Math.Clamp(1 - (end - Time.Now) / seconds, 0, 1));
        } while (Time.Now < end);

        ShowPhaseEnd();
    }

    private void BottleFinish(double newOutput, bool crit)
    {
        // Emptied before the cans are announced: a listener that recomputes the tank must not bottle them again.
        status = TankStatus.Idling;
        batchPaid = false;
        SavedProgress = 0;
        ResetFillProgress();

        ReceiveFloatingTextTrigger(newOutput, crit);
        if (crit)
            controller.ReceiveCriticalBrew();

        controller.ReceiveCans(newOutput, beerID);
        StartTankBrewing();
    }

    private void ResetFillProgress() => Array.Clear(phaseProgress);

    private void SaveMidBrewProgress(TankStatus phase, double progress)
    {
        Progress(phase) = progress;
        var elapsed = GetSeconds(phase) * progress;
        for (var earlier = TankStatus.Filling; earlier < phase; earlier++)
            elapsed += GetSeconds(earlier);

        SavedProgress = (float)(elapsed / totalBrewSpeed);
    }

    /// <summary>Sets the three phases to a moment of the cycle, and returns the phase it falls in.</summary>
    private TankStatus SpreadOverPhases(double elapsed)
    {
        var current = TankStatus.Filling;
        foreach (var phase in Phases)
        {
            if (elapsed >= 0)
                current = phase;

            Progress(phase) = Math.Clamp(elapsed / GetSeconds(phase), 0, 1);
            elapsed -= GetSeconds(phase);
        }

        return current;
    }

    private void StopTankBrewing()
    {
        StopAllRoutines();
        status = TankStatus.Idling;
        waitingForGrain = false;
        ShowPhaseEnd();
    }

    private void SetTankOff()
    {
        StopTankBrewing();
        SetBlockedByGrain(false);
        Array.Clear(manager.grainManager.noGrain[id]);
        ClearSiloAlerts();
        bottleButton.Hide();
        offAlert.Show();
        if (SavedProgress > 0)
            UpdateOffTankFillAmounts();
    }

    // A silo stays marked empty only while a tank still waits on it.
    private void ClearSiloAlerts()
    {
        foreach (var (silo, _) in tankGrainBill)
        {
            if (manager.grainManager.unit[silo].NoOtherTanksRequestingGrain())
                manager.grainManager.UpdateGrainUnitAlerts(false, silo);
        }
    }

    private void UpdateOffTankFillAmounts() => SpreadOverPhases(SavedProgress * totalBrewSpeed);

    private void SetBlockedByGrain(bool blocked)
    {
        blockedByGrain = blocked;
        inactiveAlertBubble.Shown = blocked && !manager.adSimulation;
    }

    private ref double Progress(TankStatus phase) => ref phaseProgress[phase - TankStatus.Filling];
}
