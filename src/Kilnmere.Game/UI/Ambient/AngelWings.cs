/*
 * Turns two wings by mirrored angles, a single small step at a time. Enabling starts the Twitch
 * loop and disabling stops it, so that loops do not pile up.
 */
namespace Kilnmere.Game.UI;

/// <summary>A pair of wings that twitch every few seconds.</summary>
public sealed class AngelWings(Node leftWing, Node rightWing) : Component
{
    private const float WidestAngle = 15;
    private const float Rest = 5;

    /// <summary>Degrees a second, though each twitch lasts a single frame.</summary>
    public float rotationSpeed = 1;

    protected override void OnEnabled() => StartRoutine(Twitch());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> Twitch()
    {
        // One step goes towards -15, five seconds pass, one goes towards 15, and the next step
        // back follows a frame later.
        while (true)
        {
            TurnTowards(-WidestAngle);
            yield return Wait.Frame;
            yield return Wait.Seconds(Rest);
            TurnTowards(WidestAngle);
            yield return Wait.Frame;
        }
    }

    private void TurnTowards(float angle)
    {
        // At 1 degree a second and 60 frames a second a step is about 0.017 degrees. The clamp
        // keeps a wing from passing its target; a negative rotationSpeed would make Math.Clamp
        // throw.
        var step = rotationSpeed * Time.Delta;
        leftWing.Rotation += Math.Clamp(angle - leftWing.Rotation, -step, step);
        rightWing.Rotation += Math.Clamp(-angle - rightWing.Rotation, -step, step);
    }
}
