namespace Kilnmere.Game.Production;

/// <summary>The speed bonus of a cleaned spill, and the time it has left.</summary>
public sealed class SpillProgressTimer : TimerChip
{
    // The shortest of the timers goes to the head of their line.
    public SpillProgressTimer()
        : base("Spill bonus", Art.Get("spills/mop")) =>
        Add(new Node { Floating = true, Items = [new MoveParentOnActivate()] });

    public void SetSpillBoostAmountText(double amount) =>
        caption.Text = $"<size=80%>Tank Speed:</size> {amount.AsWhole()}x";

    public void UpdateSpillBoostTimerValues(double timeRemaining) => time.Text = $"{timeRemaining.Fixed(0)} secs";
}
