namespace Kilnmere.Game.Core;

/// <summary>The game's one clock: it holds the present moment and turns the seconds since opening into ticks.</summary>
public sealed partial class MasterClock : Manager
{
    /// <summary>The seconds in which the sun goes round.</summary>
    public readonly float dayLength = 60;

    /// <summary>The present moment, as of this frame.</summary>
    public DateTime currentUniversalTime;
    public DateTime currentLocalTime;

    public readonly ServerTime serverTime;

    private DateTime gameOpenTime;
    private long secondsPassed;

    public MasterClock(Controller controller)
        : base(controller)
    {
        serverTime = new(this);
        gameOpenTime = currentUniversalTime = Clock.UtcNow;
        currentLocalTime = Clock.LocalNow;
    }

    /// <summary>The second, 0 to 59, within the current minute since the game opened.</summary>
    public int daySeconds => (int)(SecondsOpen % 60);

    private long SecondsOpen => (currentUniversalTime - gameOpenTime).Ticks / TimeSpan.TicksPerSecond;

    public void SetupClass()
    {
        ApplyEditorShift();
        controller.lightsManager.SetupClass();
    }

    public void PostDataLoadSetup()
    {
        CheckIfNewDay();
        ShowDeveloperDisplays();
        controller.lightsManager.PostDataLoadSetup();
    }

    /// <summary>Takes the present moment from the device without raising any tick.</summary>
    public void ReadDeviceClock()
    {
        var now = Clock.UtcNow + timeOffset;

        // The count goes on from where it was when the device's clock is set back.
        if (now < currentUniversalTime)
            gameOpenTime -= currentUniversalTime - now;
        currentUniversalTime = now;
        currentLocalTime = Clock.ToLocal(now);
    }

    /// <summary>Hands time to the bus as one minute tick and one second tick.</summary>
    public void OfflineRestore(int seconds)
    {
        CheckIfNewDay();
        controller.ReceiveMinutePassed(seconds / 60);
        controller.ReceiveSecondPassed(seconds);
    }

    public float GetTimeUntilNextMinute() => 60 - daySeconds;

    public float GetTimeUntilNextThirtySeconds() => 30 - daySeconds % 30;

    public float GetTimeUntilNextFiveSeconds() => 5 - daySeconds % 5;

    public void ChangeTimeScale(float timeScale) => Time.Scale = timeScale;

    // Each kind of tick fires at most once a frame; the ones that a long frame skipped are dropped.
    protected override void OnUpdate()
    {
        ReadDeviceClock();
        var (before, now) = (secondsPassed, SecondsOpen);
        if (now == before)
            return;

        secondsPassed = now;
        controller.ReceiveSecondPassed();
        if (Crossed(5))
            controller.ReceiveFiveSecondInterval();
        if (Crossed(30))
            controller.ReceiveHalfMinutePassed();
        if (Crossed(60))
        {
            controller.ReceiveMinutePassed();
            CheckIfNewDay();
        }

        bool Crossed(int period) => now / period > before / period;
    }
}
