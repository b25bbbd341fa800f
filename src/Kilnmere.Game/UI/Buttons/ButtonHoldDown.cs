/*
 * A pointer press starts one repeating routine and the release stops it. With the defaults the
 * first repeated click comes after 0.3 + 0.15 = 0.45 seconds, and the next ones 0.15 seconds
 * apart. The node must be a Control, because it is cast to one.
 */
namespace Kilnmere.Game.UI;

/// <summary>Clicks the button that it rides on again and again while it is held.</summary>
public sealed class ButtonHoldDown : Component
{
    public float startDelay = 0.3f;
    public float repeatRate = 0.15f;
    public bool buttonHoldEnabled = true;

    private Routine hold = Routine.Finished;

    public bool buttonHoldActive => hold.Running;

    private Control Button => (Control)Node;

    public void OnPointerDown_StartButtonHoldRoutine()
    {
        if (!buttonHoldEnabled)
            return;

        Log.Debug("ON POINTER DOWN CALLED");
        // A further press during a hold keeps the running routine and does not restart its delay.
        if (!buttonHoldActive)
            hold = StartRoutine(Repeat());
    }

    public void OnPointerUp_EndButtonHoldRoutine() => hold.Stop();

    protected override void OnCreated()
    {
        Node.Pointer.Pressed += OnPointerDown_StartButtonHoldRoutine;
        Node.Pointer.Released += OnPointerUp_EndButtonHoldRoutine;
    }

    private IEnumerable<Wait> Repeat()
    {
        Log.Debug("Button hold routine called");
        yield return Wait.Seconds(startDelay);
        // Once the button stops being interactable the routine ends for good, and it takes a new
        // press to repeat again.
        while (Button.Interactable)
        {
            yield return Wait.Seconds(repeatRate);
            Button.Click();
        }
    }
}
