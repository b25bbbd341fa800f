/*
 * Draws the time left in the half-minute cycle as a ring around an icon. Each second the ring is
 * set from the master clock, and on each half minute it is filled and the icon turns once. Both
 * events are subscribed to only while the control is enabled.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The gear in the resource bar that fills towards each automation cycle and spins when it runs.</summary>
public sealed class AutomationTopBarTimer : Control
{
    private const float CycleSeconds = 30;
    private const float SpinTime = 0.7f;
    private const float SpinScale = 1.1f;

    private readonly Controller controller;
    private readonly Ring fillCircle = new(Theme.Good, 42) { Thickness = 7 };
    private readonly Image icon = new(PrestigeArt.Robot, 30);

    public AutomationTopBarTimer(Controller controller)
        : base("Automation", () => controller.prestigeManager.OnButton_OpenAutomationPanel())
    {
        this.controller = controller;
        Shown = false;
        Add([new Box(Theme.Panel, 20) { Size = new(38) }, fillCircle, icon, new TooltipTrigger("Automation")]);
    }

    protected override void OnEnabled()
    {
        fillCircle.Fill = 0;
        EventListener.SecondEvent += OnSecond;
        EventListener.HalfMinuteEvent += OnHalfMinute;
    }

    protected override void OnDisabled()
    {
        EventListener.SecondEvent -= OnSecond;
        EventListener.HalfMinuteEvent -= OnHalfMinute;
        StopSpin();
    }

    /// <summary>
    /// With 12 seconds left the fill is 1 - 12 / 30 = 0.6; the float constant keeps the division
    /// fractional.
    /// </summary>
    private void OnSecond(int seconds) =>
        fillCircle.Fill = 1 - controller.masterClock.GetTimeUntilNextThirtySeconds() / CycleSeconds;

    private void OnHalfMinute(int halfMinutes)
    {
        fillCircle.Fill = 1;
        StopSpin();
        Tween
            .Sequence(icon)
            .Then(icon.RotateTo(-360, SpinTime, Ease.InOutQuad))
            .With(icon.ScaleTo(SpinScale, SpinTime / 2, Ease.OutQuad))
            .Then(icon.ScaleTo(1, SpinTime / 2, Ease.InQuad));
    }

    /// <summary>
    /// Stopping a tween leaves the icon wherever it was, and a finished spin leaves it at -360.
    /// Going back to 0 gives the next turn its full way to go.
    /// </summary>
    private void StopSpin()
    {
        icon.KillTweens();
        (icon.Rotation, icon.UniformScale) = (0, 1);
    }
}
