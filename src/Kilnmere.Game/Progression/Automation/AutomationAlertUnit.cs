/*
 * Plays one message at a time, with the fade and the gear's turn running side by side. The turn
 * ends by hiding the note, and AutomationAlert reads that as free for reuse.
 */
namespace Kilnmere.Game.Progression;

/// <summary>One note of the automation's report: its gear winds back and turns once while it fades.</summary>
public sealed class AutomationAlertUnit : Row
{
    private const float FadeDuration = 3.5f;
    private const float WindUpTime = 0.2f;
    private const float WindUpAngle = -15;

    private readonly Image icon = new(Icons.Gear, 24);
    private readonly Label descriptionText = new("", Theme.Strong);

    public AutomationAlertUnit()
    {
        (Color, Radius, Padding) = (Theme.Panel, 18, new(8, 5, 14, 5));
        Border = Theme.Ink;
        Add([icon, descriptionText]);
    }

    public void Play(string message)
    {
        (descriptionText.Text, Alpha, icon.Rotation) = (message, 1, 0);
        Show();

        this.FadeTo(0, FadeDuration);
        // The gear takes 0.2 seconds to reach -15 degrees and 3.3 to reach 345, so Hide comes as
        // the 3.5 second fade ends.
        Tween
            .Sequence(this)
            .Then(icon.RotateTo(WindUpAngle, WindUpTime, Ease.OutBack))
            .Then(icon.RotateTo(WindUpAngle + 360, FadeDuration - WindUpTime))
            .Then(Hide);
    }

    public void Dismiss()
    {
        // Tweens are stopped first, so that a pending Hide cannot cut short the next message
        // played here.
        this.KillTweens();
        Hide();
    }
}
