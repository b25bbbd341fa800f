/*
 * Works out the wait from two stored times, the last claim and the last time received, and turns
 * it into either a claim button or a countdown. While the countdown is shown, each frame may ask
 * for the time again; offline the local answer comes within the call, online it comes through a
 * callback. The shop uses CheckAvailable to light its badge, and a claim puts the badge out and
 * restarts the wait.
 */
namespace Kilnmere.Game.Online;

/// <summary>The shop's card that gives yeast every eight hours, by the server's clock while the game is online.</summary>
public sealed partial class FreeYeastScript : Card
{
    private const int RewardAmount = 5;
    private const int ExtraYeast = 5;
    private const int RoomsRequired = 4;
    private const double WaitSeconds = 8 * 60 * 60;

    private readonly Shop manager;
    /// <summary>
    /// Until the first answer this is the year 1, which the cap turns into a full wait, so nothing
    /// can be claimed yet.
    /// </summary>
    private DateTime fetchedServerTime;
    private DateTime lastRequestTime;
    private bool requestInFlight;
    private Action? onFoundAvailable;
    /// <summary>
    /// UpdateState never computes a negative number, so -1 makes its first call write the text.
    /// </summary>
    private int shownSeconds = -1;

    private Controller controller => manager.controller;

    /// <summary>Below 0 a claim is ready. The cap covers the time before the server's first answer.</summary>
    private double TimeRemainingUntilReset =>
        Math.Min(
            WaitSeconds,
            WaitSeconds - (fetchedServerTime - controller.data.lastFreeYeastRewardClaimTime).TotalSeconds
        );

    /// <summary>
    /// After a claim at 08:00, a time of 15:00 leaves 3600 seconds, 16:00:00 leaves 0 and is still
    /// too early, and 16:00:01 gives -1, which is ready.
    /// </summary>
    public bool IsAvailable() => TimeRemainingUntilReset < 0;

    public bool IsUnlocked() =>
        controller.data.totalBreweriesSold > 0
        && controller.data.expansionProgression.Count(opened => opened) >= RoomsRequired;

    /// <summary>Calls back if a claim is ready, as soon as the time is known.</summary>
    public void CheckAvailable(Action onAvailable)
    {
        // Stored before the update, because offline the answer arrives inside that call.
        onFoundAvailable = onAvailable;
        UpdateTimeRemaining();
    }

    protected override void OnEnabled()
    {
        UpdateTimeRemaining();
        UpdateState();
    }

    protected override void OnUpdate()
    {
        // Once the claim button is up there is nothing to count, so the card stops asking for the
        // time.
        if (!waitTimerObject.Shown)
            return;

        UpdateTimeRemaining();
        UpdateState();
    }

    private void UpdateTimeRemaining()
    {
        var clock = controller.masterClock;
        if (!clock.serverTime.isGameOnline)
        {
            OnTimeReceived(clock.currentUniversalTime);
            return;
        }

        // One request at a time, and none until the last has aged. Duration drops the sign, so a
        // computer clock set far back does not block requests until it catches up.
        if (requestInFlight || (Clock.UtcNow - lastRequestTime).Duration() <= ServerTime.Freshness)
            return;

        requestInFlight = true;
        // A failed request only ends: the old time and the waiting callback are kept for the next
        // try.
        clock.serverTime.GetBackendServerTime(OnTimeReceived, EndRequest);
    }

    private void OnTimeReceived(DateTime time)
    {
        EndRequest();
        fetchedServerTime = time;
        if (IsAvailable())
            onFoundAvailable?.Invoke();
        // The callback is good for one answer, whether or not a claim was ready.
        onFoundAvailable = null;
    }

    private void EndRequest() => (requestInFlight, lastRequestTime) = (false, Clock.UtcNow);

    private void UpdateState()
    {
        (availableObject.Shown, waitTimerObject.Shown) = (IsAvailable(), !IsAvailable());
        var seconds = (int)Math.Max(TimeRemainingUntilReset, 0);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timerText.Text = UnitManager.ConvertTimer(seconds, true, false);
    }

    private void OnButton_ClaimYeast()
    {
        controller.ReceiveYeast(RewardAmount);
        controller.ReceiveYeast(ExtraYeast);
        controller.effectsManager.TriggerParticles(this, ParticleEffectsManager.type.yeast);
        // The claim must be recorded before UpdateState, which then sees a full wait of 28800
        // seconds and swaps to the countdown.
        RecordYeastClaimTime();
        UpdateState();
        manager.SetFreeYeastAlertInactive();
    }

    /// <summary>
    /// Takes the received time, not the computer's, so both ends of the wait come from the same
    /// source.
    /// </summary>
    private void RecordYeastClaimTime() => controller.data.lastFreeYeastRewardClaimTime = fetchedServerTime;
}
