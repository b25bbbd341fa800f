namespace Kilnmere.Game.Progression;

/// <summary>A lab on the map: crates until it is bought, then a flask that fills as its research goes on.</summary>
public sealed partial class ResearchBuilding : MapObject
{
    private const int FastestAnimation = 5;

    private readonly ResearchManager manager;
    private readonly ResearchUnit unit;

    public void UpdateUI()
    {
        Shown = unit.id == 0 || unit.unlocked || unit.expansionUnlockAvailable;
        unlockedLook.Shown = unit.unlocked;
        lockedLook.Shown = !unit.unlocked;
        unlockButton.Shown = !unit.unlocked && unit.nextInUnlockQueue;
        researcher.Shown = manager.isAutoResearchOn;
        controlMarker.Shown = manager.controller.data.Owns(Talents.ResearchControlPanel);
        CheckUnlockAffordable();

        var research = manager.GetResearch(unit.id);
        SetBoiling(research is not null);
        if (research is { } kind)
        {
            liquid.Color = smoke.Tint = ResearchManager.GetResearchColor(kind);
            smoke.animationSpeed = Rng.Range(0.5f, 1.5f);
        }

        UpdateProgress();
    }

    /// <summary>The flask boils harder as the research nears its end.</summary>
    public void UpdateProgress()
    {
        liquid.Fill = manager.GetFillProgress(unit.id);
        smoke.animationSpeed = Math.Max(smoke.animationSpeed, MathF.Floor(liquid.Fill * FastestAnimation));
    }

    public void CheckUnlockAffordable()
    {
        if (unlockButton.Shown)
            unlockButton.SetAffordable(unit.IsAffordable);
    }

    public void SetScale(float scale)
    {
        // The pulse rests at more than the flask's own size.
        glassware.UniformScale = scale / TankPulse.FullScale;
        condenser.UniformScale = scale;
    }

    private void SetBoiling(bool boiling)
    {
        if (smoke.Shown == boiling)
            return;

        smoke.Shown = boiling;
        if (boiling)
            pulse.StartPulse();
        else
            pulse.StopPulse();
    }

    private void OpenResearch()
    {
        manager.controller.navigation.CloseAllPanels();
        manager.screen.SwitchPanel(research: true);
        manager.screen.Show();
    }
}
