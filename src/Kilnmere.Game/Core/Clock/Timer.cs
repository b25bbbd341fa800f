namespace Kilnmere.Game.Core;

/// <summary>Shows a remaining amount in a label, as a whole number.</summary>
public sealed class Timer(Label timeRemainingText) : Component
{
    public void UpdateTimerText(double timeRemaining) => timeRemainingText.Text = timeRemaining.AsWhole();
}
