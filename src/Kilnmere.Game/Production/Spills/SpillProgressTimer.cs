namespace Kilnmere.Game.Production;

/// <summary>The speed bonus of a cleaned spill, and the time it has left.</summary>
public sealed class SpillProgressTimer() : TimerChip("Spill bonus", Art.Get("spills/mop"))
{
    public void SetSpillBoostAmountText(double amount) =>
        caption.Text = $"<size=80%>Tank Speed:</size> {amount.AsWhole()}x";

    public void UpdateSpillBoostTimerValues(double timeRemaining) => time.Text = $"{timeRemaining.Fixed(0)} secs";
}
