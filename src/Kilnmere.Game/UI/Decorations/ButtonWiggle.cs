/*
 * Turns the node through rest, plus, minus and rest again in three phases of rotationTime each,
 * 0.6 seconds by default. A start during a wiggle is ignored.
 */
namespace Kilnmere.Game.UI;

/// <summary>Wiggles its node once to each side.</summary>
public sealed class ButtonWiggle : Component
{
    public float rotationAmount = 15;
    public float rotationTime = 0.2f;
    public bool triggerOnEnable;

    private float? startRotation;
    private Routine wiggle = Routine.Finished;

    public bool isWiggling => wiggle.Running;

    public void StartWiggle()
    {
        // Taken at the first wiggle only, so a tilted angle is not mistaken for the rest angle
        // later on.
        startRotation ??= Node.Rotation;
        if (!isWiggling)
            wiggle = StartRoutine(Wiggle(startRotation.Value));
    }

    public void OnClick() => StartWiggle();

    protected override void OnEnabled()
    {
        if (triggerOnEnable)
            StartWiggle();
    }

    protected override void OnDisabled()
    {
        wiggle.Stop();
        // Stopping midway leaves the node tilted, so its rest angle is put back. Before the first
        // wiggle there is none, and the rotation stays as it is.
        Node.Rotation = startRotation ?? Node.Rotation;
    }

    private IEnumerable<Wait> Wiggle(float rest)
    {
        float[] angles = [0, rotationAmount, -rotationAmount, 0];
        for (var phase = 1; phase < angles.Length; phase++)
        {
            for (var t = 0f; t < 1; )
            {
                t += Time.Delta / rotationTime;
                // The clamp makes each phase end on its exact angle: with frames of 0.15 seconds t
                // runs 0.75, then 1.5, which counts as 1.
                Node.Rotation = rest + float.Lerp(angles[phase - 1], angles[phase], Math.Min(t, 1));
                yield return Wait.Frame;
            }
        }

        Node.Rotation = rest;
    }
}
