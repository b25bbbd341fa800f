/*
 * Moves the rings, the glass and the halo as donations change. UpdateFills compares the new fills
 * with the last ones, picks the halo's speed from them and eases the pictures to their new levels.
 * ReceiveOffering speeds up the halo and plays the bursts, then leaves EndAnimation to calm things
 * down. The tilt of the rings is separate: OnUpdate drives it from the manager's cached fills.
 */
namespace Kilnmere.Game.Progression;

// The movement at the top of the panel: the two rings, the glass between them and the halo behind it.
public sealed partial class GoodFinalPanel
{
    public const float baseHaloSpeed = 10;
    public const float maxHaloSpeed = 100;

    private const float HaloSpeedPerFill = 40;
    private const float HaloEasing = 5;
    private const float SignificantChange = 0.1f;
    private const float FillSeconds = 2;
    private const float CelebrationSeconds = 2;
    private const float FullTilt = 15;
    private const float TiltEasing = 2;
    private const float PulseSeconds = 0.5f;
    private const float PulseSwell = 0.05f;

    private float lastBeerFill;
    private float lastCashFill;
    private Tween? pulse;

    /// <summary>
    /// A true flag drops that fill to 0 first, so the picture climbs from empty rather than sliding
    /// back from its old level. The remembered fill drops too, so a new fill of 0.15 counts as a
    /// significant change.
    /// </summary>
    public void UpdateFills(bool setBeerFillToZero, bool setCashFillToZero)
    {
        if (setBeerFillToZero)
            beerRing.Fill = beerGlassFillProgressBar.Fill = lastBeerFill = 0;
        if (setCashFillToZero)
            cashRing.Fill = lastCashFill = 0;

        var (beer, cash) = (manager.GetBeerDonationFill(), manager.GetCashDonationFill());
        UpdateHaloEffects(
            beer,
            cash,
            Math.Abs(beer - lastBeerFill) > SignificantChange,
            Math.Abs(cash - lastCashFill) > SignificantChange
        );
        (lastBeerFill, lastCashFill) = (beer, cash);
        beerDonationProgressBar.UpdateFill(beer, FillSeconds);
        cashDonationProgressBar.UpdateFill(cash, FillSeconds);
        beerGlassFillProgressBar.FillTo(float.Lerp(GlassBottom, GlassBrim, beer), FillSeconds);
        if (Active)
            PulseBeerGlass(beer);
    }

    /// <summary>A completed fill keeps its colour until the next cycle forces the change.</summary>
    public void UpdateBeerFillColor(bool forceColorChange)
    {
        if (forceColorChange || !manager.beerOfferingCompletedOnLastTick)
            beerRing.Color = beerGlassFillProgressBar.Color = Beer.GetColor(styleID);
    }

    public void ReceiveOffering(bool isCash, bool isBeer)
    {
        if (!Active)
            return;
        spinningHalo.rotationSpeed = maxHaloSpeed;
        if (isCash)
            cashBurst.Play();
        if (isBeer)
            beerBurst.Play();
        Invoke(EndAnimation, CelebrationSeconds);
    }

    /// <summary>
    /// Also called on disabling, so a panel closed during a celebration does not stay at full
    /// speed.
    /// </summary>
    public void EndAnimation()
    {
        spinningHalo.rotationSpeed = baseHaloSpeed;
        monkRequiredWarningText.Hide();
    }

    /// <summary>
    /// A fill of 0.5 aims at 7.5. At 60 frames a second each step covers 2/60 of what remains, and
    /// the cap at 1 stops a long frame from overshooting.
    /// </summary>
    private static void RotateHolder(Node holder, float targetFill) =>
        holder.Rotation = float.Lerp(holder.Rotation, targetFill * FullTilt, Math.Min(TiltEasing * Time.Delta, 1));

    private void RotateProgressBarHolder()
    {
        RotateHolder(beerRing, manager.cachedBeerDonationFill);
        RotateHolder(cashRing, manager.cachedCashDonationFill);
    }

    private void UpdateHaloEffects(
        float beerFill,
        float cashFill,
        bool significantBeerChange,
        bool significantCashChange
    )
    {
        // Without a significant change, fills of 0.5 and 0.25 give 10 + 40 * 0.75 = 40.
        var target =
            significantBeerChange || significantCashChange
                ? maxHaloSpeed
                : Math.Min(baseHaloSpeed + HaloSpeedPerFill * (beerFill + cashFill), maxHaloSpeed);
        spinningHalo.rotationSpeed = float.Lerp(
            spinningHalo.rotationSpeed,
            target,
            Math.Min(HaloEasing * Time.Delta, 1)
        );
    }

    private void PulseBeerGlass(float fillAmount)
    {
        // A pulse still under way is killed first, or two sequences would scale the holder at
        // once. A full glass swells to 1.05 in 0.15 seconds and settles in 0.35.
        pulse?.Kill();
        pulse = Tween
            .Sequence(beerGlassFillProgressHolder)
            .Then(beerGlassFillProgressHolder.ScaleTo(1 + PulseSwell * fillAmount, 0.3f * PulseSeconds, Ease.OutQuad))
            .Then(beerGlassFillProgressHolder.ScaleTo(1, 0.7f * PulseSeconds, Ease.InOutQuad));
    }
}
