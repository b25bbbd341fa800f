/*
 * Watches the brand's level, cans and boost in each update and turns changes into text, bar
 * movement and a level-up banner. OnEnabled records a first level to compare with; OnUpdate then
 * rewrites the texts when the cans or the boost change and runs one fill at a time, whose end
 * calls the manager's UpdateWholesaleProgress. TriggerHurdleCelebration is a separate entry point
 * for a short flash of green and stars.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The brand level, what it adds to all prices and how near the next one is.</summary>
public sealed partial class WholesaleBrandValueProgressBar : Card
{
    private const float SmallestMove = 0.01f;
    private const float FillSeconds = 1;
    private const float LevelUpFillSeconds = 4;
    private const float BannerSeconds = 3;
    private const float GreenSeconds = 1;
    private const float CheerSeconds = 2;

    private readonly BeerManager manager;
    private int? lastBrandValueLevel;
    /// <summary>
    /// Minus one can matches no real count, so the first update writes the texts.
    /// </summary>
    private (double Cans, float Boost) written = (-1, 0);
    private Tween? fill;

    private Data Data => manager.controller.data;

    public void TriggerHurdleCelebration()
    {
        if (!Active)
            return;

        currentBrandLevelText.Color = currentBrandLevelPriceMultiplierText.Color = Color.Green;
        particleLevelText.Show();
        particles.Play();
        Invoke(WhitenTexts, GreenSeconds);
        Invoke(particleLevelText.Hide, CheerSeconds);
    }

    /// <summary>
    /// Only the first enabling records the level. A level gained while the card is off stays as a
    /// difference, and OnUpdate celebrates it once the card is back.
    /// </summary>
    protected override void OnEnabled() => lastBrandValueLevel ??= Data.wholesaleLevel;

    protected override void OnUpdate()
    {
        var levelled = lastBrandValueLevel != Data.wholesaleLevel;
        if (written != (Data.brandValueCans, manager.brandValuePriceBoost))
            UpdateText();

        // A level gained during a running fill waits its turn, since lastBrandValueLevel still
        // differs when the fill ends. Without a new level, a gap of up to 0.01 is ignored: from
        // 0.50 to 0.505 nothing moves, while 0.52 starts a one-second fill.
        if (
            fill is { Alive: true }
            || (!levelled && Math.Abs(manager.BrandProgress - brandLevelFill.Fill) <= SmallestMove)
        )
            return;

        if (levelled)
            TriggerBrandValueLevelUp();

        fill = brandLevelFill
            .FillTo(Math.Min(manager.BrandProgress, 1), levelled ? LevelUpFillSeconds : FillSeconds)
            .OnComplete(manager.UpdateWholesaleProgress);
    }

    private void UpdateText()
    {
        written = (Data.brandValueCans, manager.brandValuePriceBoost);
        currentBrandLevelText.Text = $"Lvl {Data.wholesaleLevel}";
        currentBrandLevelPriceMultiplierText.Text = $"{manager.brandValuePriceBoost.Fixed(2)}x";
        UpdateProgressBarText();
    }

    private void UpdateProgressBarText() =>
        brandLevelFill.Text =
            $"{Data.brandValueCans.AsWhole()} / {TheGrid.unitManager.ConvertNumber(manager.currentHurdle, "r")}";

    private void TriggerBrandValueLevelUp()
    {
        // Storing the level ends the difference, so the banner shows once even if several levels
        // came together.
        lastBrandValueLevel = Data.wholesaleLevel;
        levelUpText.Text = $"All Prices: +{manager.brandValuePriceBoost.Fixed(2)}x";
        levelUpBanner.Show();
        TheGrid.effects.DoCanvasFadeInAndOut(levelUpBanner, BannerSeconds);
        // Hides the banner after 3.05 seconds, just past the 3 seconds given to the fade.
        Invoke(SetLevelUpObjectInactive, BannerSeconds + 0.05f);
    }

    private void SetLevelUpObjectInactive() => levelUpBanner.Hide();

    private void WhitenTexts() =>
        currentBrandLevelText.Color = currentBrandLevelPriceMultiplierText.Color = Color.White;
}
