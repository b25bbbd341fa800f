namespace Kilnmere.Game.Progression;

/// <summary>The header's bar of cans brewed on the way to the next point of inspiration.</summary>
public sealed partial class ExperienceBar : Manager
{
    /// <summary>How long the light bulbs fly before the balance changes.</summary>
    public const float FlashDelay = 3;

    private const float CountSeconds = 0.7f;
    private const float GlowFadeSeconds = 1;
    private const float GlowHoldSeconds = 0.5f;

    private double oldCansCount;
    private bool cansRoutine;
    private bool routineRunning;

    private TalentTreeManager Tree => controller.talentTreeManager;

    public void SetupClass()
    {
        EventListener.ReceiveCan += UpdateHurdle;
    }

    public void UpdateHurdle()
    {
        // A count that is under way chases the live total, so it takes in later cans too.
        if (!bar.Active)
            ShowCans(data.totalGameCans);
        else if (!cansRoutine)
            StartRoutine(UpdateCansText());

        UpdateFillBar();
    }

    public void UpdateFillBar() => experienceBarFill.FillTo(Tree.HurdleProgress, CountSeconds);

    public void ReachNextLevel()
    {
        if (!bar.Active)
            return;

        TheGrid.effects.particleEffectManager.TriggerLightbulbParticles(lightbulb, random: true);
        StartFlashRoutine(FlashDelay);
    }

    /// <summary>Shows the new balance after a delay, with a glow. A flash that is under way covers for this one.</summary>
    public void StartFlashRoutine(float delay)
    {
        if (!routineRunning)
            StartRoutine(Flash(delay));
    }

    private IEnumerable<Wait> UpdateCansText()
    {
        cansRoutine = true;
        yield return Tween.To(
            0f,
            1f,
            CountSeconds,
            progress => ShowCans(double.Lerp(oldCansCount, data.totalGameCans, progress))
        );

        oldCansCount = data.totalGameCans;
        if (Tree.HurdleProgress > 1)
        {
            Tree.UpdateHurdle();
            UpdateFillBar();
        }

        ShowCans(oldCansCount);
        cansRoutine = false;
    }

    private void ShowCans(double cans) => cansText.Text = $"{Format(cans)} / {Format(Tree.talentCoinHurdle)}";

    private static string Format(double cans) => TheGrid.unitManager.ConvertNumber(cans, "i", oneDecimal: true);

    private IEnumerable<Wait> Flash(float delay)
    {
        routineRunning = true;
        yield return Wait.Seconds(delay);

        controller.UpdateInspirationText();
        TheGrid.effects.FadeInAndOut(glowSiding, GlowFadeSeconds, GlowHoldSeconds, GlowFadeSeconds);
        TheGrid.effects.FadeInAndOut(glowPanel, GlowFadeSeconds, GlowHoldSeconds, GlowFadeSeconds);
        yield return Wait.Seconds(2 * GlowFadeSeconds + GlowHoldSeconds);

        // A point earned during the glow got no flash of its own.
        controller.UpdateInspirationText();
        routineRunning = false;
    }
}
