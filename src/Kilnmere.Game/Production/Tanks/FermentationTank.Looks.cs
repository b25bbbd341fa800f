namespace Kilnmere.Game.Production;

public sealed partial class FermentationTank
{
    private const int MaxSizeMultiple = 10;

    /// <summary>How much larger the tank is drawn for each ten levels: as much as its plot has room for.</summary>
    private const float GrowthPerMultiple = 0.045f;

    /// <summary>Whole tens of levels, which set how large the tank is drawn.</summary>
    public float sizeMultiple;

    private readonly FloatingTally cansBottled = new();
    private int floatingTextCritCount;
    private bool pulsing;

    /// <summary>The tank's picture: the run's variation if one was picked. Null until the tank is bought.</summary>
    public Sprite? Skin { get; private set; }

    public Color BeerColor => Beer.GetColor(style);

    public bool HasGoldTrim => data.Owns(Talents.Tanks0);

    /// <summary>How full the tank is, from 0 to 1.</summary>
    public float LiquidLevel => GetProgress(TankStatus.Filling) - GetProgress(TankStatus.Bottling);

    private bool LowPower => data.IsOn(Settings.SettingTypes.LowPower);

    /// <param name="level">0 stands for the tank's own level.</param>
    public void UpdateTankScale(int level)
    {
        var multiple = Math.Min(Milestones.Passed(level == 0 ? Level : level), MaxSizeMultiple);
        if (multiple == sizeMultiple)
            return;

        sizeMultiple = multiple;
        particles.ReceiveParticleScale(multiple);
        var scale = 1 + GrowthPerMultiple * multiple;
        if (body.UniformScale < scale)
            body.ScaleTo(scale, 0.5f, Ease.OutBack);
    }

    public void UpdateLevelSignText(int level) => levelSign.Set(level);

    public void RunSignLevelCR() => levelSign.CountUpTo(Level);

    /// <summary>Cuts a new tank's entrance short.</summary>
    public void ImmediateSizeUp()
    {
        built.KillTweens();
        built.UniformScale = 1;
    }

    /// <summary>Celebrates the levels just bought: any tenth level among them, then the last.</summary>
    public void TriggerPanelParticles(int levelIncreaseIncrement)
    {
        var panel = manager.fermentationTankPanel;
        if (Milestones.Passed(Level) > Milestones.Passed(Level - levelIncreaseIncrement))
        {
            TheGrid.audio.Play("unlock");
            particles.sizeUpParticles.Play();
            panel.TriggerSpecialSizeIncreaseCelebration();
        }

        if (!Milestones.IsAt(Level))
            panel.TriggerNormalUpgradeCelebration();
    }

    /// <param name="picked">A variation is being picked, and is not yet on record as the run's.</param>
    public void UpdateTankVariation(bool picked = false)
    {
        if (!unlocked)
            return;

        Skin =
            (picked || data.tankVariationSelectedThisGame)
            && !(controller.isGodModeEnabled && controller.godModeManager.tankVariationSetToBase)
                ? controller.tankVariationManager.GetTankVariationImage(
                    (TankVariationList.Variations)data.currentTankVariation
                )
                : TankArt.Standard(id, BeerColor);
    }

    public void EnableSpillBonus()
    {
        particles.EnableTwinkles();
        if (!LowPower)
            pulse.SpeedUpPulse();
    }

    public void DisableSpillBonus()
    {
        particles.DisableTwinkles();
        pulse.ResetPulseSpeed();
    }

    private void UpdateLevelSignState() => levelSign.Shown = unlocked;

    /// <summary>Takes the colour and the can of the beer that is brewed now.</summary>
    private void ShowBeer()
    {
        UpdateTankVariation();
        floorBeerIcon.UpdateAll(beerID);
        fastBrewParticleSystem.Color = BeerColor;
        particles.steamParticles.Color = BeerColor.Lighten(0.75f).WithAlpha(particles.steamParticles.Color.A);
    }

    private void ShowUnlocked(bool celebrate)
    {
        unlockImage.Hide();
        built.Show();
        ShowBeer();
        if (manager.forceFieldActive)
            forceField.StartForceFieldRoutine();

        if (manager.mopSpeedBonus != 1)
            EnableSpillBonus();

        if (celebrate)
            StartSizeUp();
    }

    private void StartSizeUp() => SizeUpFromZero(built);

    private static void SizeUpFromZero(Node node)
    {
        node.UniformScale = 0;
        Tween.Sequence(node).Then(node.ScaleTo(1.2f, 0.5f, Ease.OutQuad)).Then(node.ScaleTo(1, 0.3f, Ease.OutQuad));
    }

    private void SetFastBrewHolderActive(bool isActive)
    {
        if (isActive)
            fastBrewParticleSystem.Play();
        else
            fastBrewParticleSystem.Stop();
    }

    private void ShowBoost(bool on)
    {
        boostParticles.Shown = on;
        if (on)
            particles.ReceiveBoost();
        else
            particles.ReceiveBoostEnd();
    }

    /// <param name="phase">The phase that begins, or carries on at a new pace.</param>
    /// <param name="seconds">The time it has left.</param>
    /// <param name="instant">It is too short to be shown, so a steady froth stands in for it.</param>
    private void ShowPhase(TankStatus phase, float seconds, bool instant)
    {
        SetFastBrewHolderActive(instant);

        if (phase != TankStatus.Fermenting)
            StopFermenting();

        var pulses = instant || !LowPower;
        switch (phase)
        {
            case TankStatus.Filling when pulses:
                pulse.StartExpand(seconds);
                break;

            case TankStatus.Fermenting:
                if (!LowPower)
                    particles.EnableParticles();

                if (pulses && !pulsing)
                    pulse.StartPulse();

                pulsing = pulses;
                break;

            case TankStatus.Bottling:
                if (!LowPower)
                    pulse.StartContraction(seconds);

                if (!instant)
                {
                    beerBottlingParticles.Sprite = TheGrid.beer.GetBeerSprite(beerID);
                    beerBottlingParticles.Play();
                }

                break;
        }
    }

    private void ShowPhaseEnd()
    {
        StopFermenting();
        beerBottlingParticles.Stop();
        SetFastBrewHolderActive(false);
    }

    private void StopFermenting()
    {
        particles.DisableParticles();
        if (pulsing)
            pulse.StopPulse();

        pulsing = false;
    }

    private void ReceiveFloatingTextTrigger(double cans, bool critical)
    {
        if (critical)
            floatingTextCritCount++;

        if (cansBottled.Add(cans) is not { } total)
            return;

        // The beer may have become the flagship, or taken a collaboration's can.
        floorBeerIcon.UpdateAll(beerID);
        var can = TheGrid.beer.GetBeerSprite(beerID);
        if (floatingTextCritCount > 0)
        {
            var text = floatingTextCritCount == 1 ? "Multi Batch!" : $"Multi Batches! x{floatingTextCritCount}";
            floatingTextSpawnPoint.FloatText(text, Color.Green, can, inverted: true);
        }

        floatingTextSpawnPoint.FloatText(total.AsWhole(), Color.White, can);
        floatingTextCritCount = 0;
    }
}
