/*
 * Shows queued texts one after another on a single label under a gold heading. AddText starts the
 * loop only when none is running, since two loops would overwrite each other's text, position and
 * fade.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A quieter automation report: one line at a time, which sinks and then fades.</summary>
public sealed class AutomationAlertScript : Column
{
    private const float DisplayDuration = 2;
    private const float FadeDuration = 0.5f;
    private const float PauseBetween = 0.5f;
    private const float Drop = 30;

    private readonly Queue<string> texts = [];
    private readonly Label line = new("", Theme.Outlined);

    private Routine display = Routine.Finished;

    public AutomationAlertScript()
    {
        (Align, Alpha, IgnoresPointer) = (Align.Center, 0, true);
        Add([new Label("Automation", Theme.Outlined) { Color = Theme.Gold }, line]);
    }

    public void AddText(string text)
    {
        texts.Enqueue(text);
        if (!display.Running)
            display = StartRoutine(DisplayTexts());
    }

    private IEnumerable<Wait> DisplayTexts()
    {
        // Each text takes 3 seconds: 2 to sink, 0.5 to fade and 0.5 of pause. Position and opacity
        // are reset at the start because the previous text left the line lowered and the column
        // invisible.
        while (texts.TryDequeue(out var text))
        {
            (line.Text, line.Y, Alpha) = (text, 0, 1);
            yield return line.MoveYTo(-Drop, DisplayDuration);
            yield return this.FadeTo(0, FadeDuration);
            yield return Wait.Seconds(PauseBetween);
        }
    }
}
