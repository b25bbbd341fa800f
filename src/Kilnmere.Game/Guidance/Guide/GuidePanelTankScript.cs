/*
 * Loops a three-bar animation in which each tween is yielded on, so a bar starts to move only when
 * the one before it has finished.
 */
namespace Kilnmere.Game.Guidance;

/// <summary>Plays the three phases of a brew on three bars, over and over.</summary>
public sealed class GuidePanelTankScript(Bar fillImage, Bar fermentImage, Bar bottleImage) : Component
{
    private const float PhaseSeconds = 3;

    /// <summary>
    /// The tween last started, kept so that OnDisabled can kill it in mid-phase.
    /// </summary>
    private Tween? phase;

    protected override void OnEnabled() => StartRoutine(Brew());

    protected override void OnDisabled() => phase?.Kill();

    private IEnumerable<Wait> Brew()
    {
        while (true)
        {
            (fillImage.Fill, fermentImage.Fill, bottleImage.Fill) = (0, 0, 1);
            yield return phase = fillImage.FillTo(1, PhaseSeconds);
            yield return phase = fermentImage.FillTo(1, PhaseSeconds);
            yield return phase = bottleImage.FillTo(0, PhaseSeconds);
        }
    }
}
