/*
 * A press starts a timer of holdTime seconds, and the release stops it. If the timer ran out
 * first, onLongPress has been called and held keeps the release from also counting as a click.
 */
namespace Kilnmere.Game.UI;

/// <summary>Tells a click on its node from a long press.</summary>
public sealed class CheckButtonHoldDown(Action? onClick, Action? onLongPress) : Component
{
    public float holdTime = 1;

    private bool held;

    protected override void OnCreated()
    {
        Node.Pointer.Pressed += () =>
        {
            held = false;
            StopAllRoutines();
            StartRoutine(Detect());
        };
        Node.Pointer.Released += () =>
        {
            StopAllRoutines();
            if (!held)
                onClick?.Invoke();
        };
        Node.Pointer.Exited += StopAllRoutines;
    }

    private IEnumerable<Wait> Detect()
    {
        // Real seconds, so a long press does not depend on the pace of game time.
        yield return Wait.RealSeconds(holdTime);
        held = true;
        onLongPress?.Invoke();
    }
}
