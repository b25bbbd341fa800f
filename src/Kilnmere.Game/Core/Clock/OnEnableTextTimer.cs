namespace Kilnmere.Game.Core;

/// <summary>Counts a cooldown down in a label, from the moment it is first shown.</summary>
public sealed class OnEnableTextTimer(Label countdownText) : Component
{
    public float countdownTime = 10;

    /// <summary>Hides the node when the time is up, so that its next showing starts afresh.</summary>
    public bool deactiveOnTimerUp;

    private DateTime? countdownStartTime;

    protected override void OnEnabled() => countdownStartTime ??= Clock.UtcNow;

    protected override void OnUpdate()
    {
        if (countdownStartTime is not { } start)
            return;

        var remainingTime = countdownTime - (Clock.UtcNow - start).TotalSeconds;
        countdownText.Text =
            "Cooldown: " + UnitManager.ConvertTimer(remainingTime, seconds: true, secondDecimals: true);
        if (deactiveOnTimerUp && remainingTime < 0)
        {
            countdownStartTime = null;
            Node.Hide();
        }
    }
}
