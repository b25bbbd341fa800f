/*
 * Counts minutes of play, shows the gift icon when enough have passed and pays out what the panel
 * offered. SetupClass subscribes to the minute event and must run before PostDataLoadSetup, which
 * may correct its random first reward. OpenBonusPanel decides and displays the offer, and
 * ClaimBonus later pays from the fields it left behind.
 */
namespace Kilnmere.Game.Online;

/// <summary>Every five minutes of play the guild offers a bonus: yeast and cash in turn.</summary>
public sealed partial class AdsBonus : Manager
{
    public const int YeastReward = 7;

    private const int MinutesBetweenIcons = 5;
    private const float ShortestIconDelay = 7;
    private const float LongestIconDelay = 14;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 1;
    private const float PulseRest = 0.05f;
    private const float LateShare = 0.03f;

    /// <summary>The share of the run's earnings that the cash bonus pays, while they are below each bound.</summary>
    private static readonly (double Below, float Share)[] cashShares =
    [
        (1_000, 0.5f),
        (10_000, 0.35f),
        (50_000, 0.25f),
        (250_000, 0.12f),
        (1_250_000, 0.06f),
        (62_500_000, 0.04f),
    ];

    /// <summary>
    /// Flips only when an alternating reward is paid, so an offer that was closed unclaimed comes
    /// back as the same kind.
    /// </summary>
    private bool yeastIsNext;
    /// <summary>
    /// Which of the two offers the panel is showing. The claim callback takes no argument, so it
    /// has to look here.
    /// </summary>
    private bool fermentBonus;
    private double cashBonusAmount;

    /// <summary>
    /// The share applies to the whole amount, not to slices of it, so the bonus drops at each
    /// bound: 999 pays 499.5, but 1,000 pays about 350. From 62,500,000 upwards it is 3 percent.
    /// </summary>
    public static double CalculateCashBonus(double totalGameCash)
    {
        // The first bound above the total wins, so the table must stay in ascending order.
        foreach (var (below, share) in cashShares)
        {
            if (totalGameCash < below)
                return totalGameCash * share;
        }

        return totalGameCash * LateShare;
    }

    public void SetupClass()
    {
        EventListener.MinuteEvent += UpdateTimeCounters;
        yeastIsNext = Rng.Range(0, 2) == 0;
    }

    public void PostDataLoadSetup()
    {
        // A save without any alpha yeast gets cash first, whatever the random pick was.
        if (data.totalAlphaYeast == 0)
            yeastIsNext = false;
    }

    public void OfflineRestore(double timeElapsed) => adOutputBonus.EnableAdsDisabledBoost();

    /// <summary>Shows the icon with one pulse. It stays until the panel is opened.</summary>
    public void CheckAdActive()
    {
        adIcon.Show();
        adIcon.UniformScale = 1;
        Tween
            .Sequence(adIcon)
            .Then(adIcon.ScaleTo(PulseScale, PulseSeconds))
            .ThenWait(PulseRest)
            .Then(adIcon.ScaleTo(1, PulseSeconds));
    }

    public void OpenBonusPanel(bool fermentOpen)
    {
        fermentBonus = fermentOpen;
        if (!fermentOpen)
            adIcon.Hide();

        // Fixed when the panel opens, so that the claim pays the amount shown even if the run
        // earns more in the meantime.
        cashBonusAmount = CalculateCashBonus(data.totalGameCash);
        if (fermentBonus)
            bonusPanel.Display(AdOutputBonus.Picture, AdOutputBonus.Effect);
        else if (yeastIsNext)
            bonusPanel.Display(Art.Get("online/yeast-jar"), $"{YeastReward} <sprite=1>");
        else
            bonusPanel.Display(Art.Get("online/cash-barrel"), cashBonusAmount.AsCash());
        controller.navigation.OnOff(bonusPanel);
    }

    private void ClaimBonus()
    {
        controller.ReceiveAdCompletion();
        if (fermentBonus)
            adOutputBonus.EnableAdsDisabledBoost();
        else
            PayAlternatingReward();
        bonusPanel.Hide();
    }

    private void PayAlternatingReward()
    {
        if (yeastIsNext)
            controller.ReceiveYeast(YeastReward);
        else
            controller.ReceiveCash(cashBonusAmount, refund: true);

        controller.effectsManager.TriggerParticles(
            bonusPanel.claimRewardButton,
            yeastIsNext ? ParticleEffectsManager.type.yeast : ParticleEffectsManager.type.cash
        );
        // Flipped last, since the payment and the particles above both depend on the old value.
        yeastIsNext = !yeastIsNext;
        adIcon.Hide();
    }

    private void UpdateTimeCounters(int minutes)
    {
        // The count is kept in the save data, so it carries over between sessions. Minutes beyond
        // the limit are dropped: 4 plus 3 makes 7, which shows the icon and starts again from 0.
        data.adCount += minutes;
        if (data.adCount < MinutesBetweenIcons)
            return;

        data.adCount = 0;
        Invoke(CheckAdActive, Rng.Range(ShortestIconDelay, LongestIconDelay));
    }
}
