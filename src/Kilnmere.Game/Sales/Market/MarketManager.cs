/*
 * Keeps the cycle of booms turning. The five-second event and the open panel both call
 * CheckForMarketChange, which weighs the local clock against the time of the last change and
 * either moves on by one boom or draws two new ones. Either way Begin stores the result and
 * refreshes the taps, the panel and the flags. Booms, times and the player's charges live in data;
 * talent flags and the prestige bonus are fields that events fill in, so SetupClass must subscribe
 * before those events fire.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Every eight hours one style booms and its prices are multiplied.</summary>
public sealed partial class MarketManager : Manager
{
    private const int HighestIntensity = 5;
    private const int LowestMultiplier = 2;

    private static readonly TimeSpan Period = TimeSpan.FromHours(8);

    // Intensities by a roll of ten, from no boom talent to all three.
    private static readonly int[] PlainOdds = [0, 0, 0, 0, 0, 0, 0, 2, 2, 2];
    private static readonly int[] MinorOdds = [0, 0, 0, 0, 0, 1, 1, 2, 2, 2];
    private static readonly int[] MajorOdds = [0, 0, 0, 1, 1, 1, 2, 2, 3, 3];
    /// <summary>
    /// Intensities 0 to 4 fill two places each, so each has a fifth of the table.
    /// </summary>
    private static readonly int[] MegaOdds = [0, 0, 1, 1, 2, 2, 3, 3, 4, 4];

    /// <summary>
    /// Index 0 holds boom-1 and index 4 holds boom-5, so a picture's number is one above its
    /// intensity.
    /// </summary>
    private static readonly Sprite[] BoomSprites = [.. Enumerable.Range(1, 5).Select(n => Art.Get($"sales/boom-{n}"))];

    /// <summary>
    /// Added to the multiplier, not multiplied with it.
    /// </summary>
    private float prestigeMarketBonus;
    private bool isMarketBoom0Active;
    private bool isMarketBoom1Active;
    private bool isMarketBoom2Active;
    private bool playerChangeMarket1;

    /// <summary>The cycle always runs, but reaches prices only from here on.</summary>
    public bool positiveMarketActive { get; private set; }

    /// <summary>The player sees the next boom, and may pull it forward once a day.</summary>
    public bool playerChangeMarket0 { get; private set; }

    /// <summary>
    /// A view over two fields of data: setting it writes both, so style and intensity change
    /// together.
    /// </summary>
    public Boom Current
    {
        get => new(data.currentPositiveMarket0, data.currentPositiveMarketIntensity0);
        private set => (data.currentPositiveMarket0, data.currentPositiveMarketIntensity0) = value;
    }

    public Boom Next
    {
        get => new(data.nextPositiveMarket0, data.nextPositiveMarketIntensity0);
        private set => (data.nextPositiveMarket0, data.nextPositiveMarketIntensity0) = value;
    }

    /// <summary>
    /// SaveNewMarketTime dates changes at 00:00, 08:00 or 16:00, so a change dated 08:00 puts the
    /// next at 16:00.
    /// </summary>
    public DateTime NextChange => data.lastMarketChangeLocalTime + Period;

    /// <summary>How often the player may still pull the next boom forward today.</summary>
    public int ChangesLeft => (data.playerChangeMarket0Available ? 1 : 0) + (data.playerChangeMarket1Available ? 1 : 0);

    /// <summary>
    /// Clamping keeps the index inside the array: an intensity of 5 gets the last picture and -1
    /// the first.
    /// </summary>
    public static Sprite GetPositiveMarketSprite(int intensity) =>
        BoomSprites[Math.Clamp(intensity, 0, BoomSprites.Length - 1)];

    /// <summary>
    /// Call it once. A second call would add the handlers again, and each event would then run them
    /// twice.
    /// </summary>
    public void SetupClass()
    {
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.FiveSecondEvent += OnFiveSeconds;
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
        EventListener.DayEvent += ResetNextMarketButtonBools;
    }

    /// <summary>
    /// Needs the loaded data. The negative markets are cleared before UpdateFlagPole because it
    /// reads one of them for the rival's flag.
    /// </summary>
    public void PostDataLoadSetup()
    {
        data.currentNegativeMarket0 = data.currentNegativeMarket1 = BeerList.BeerStyles.None;
        data.nextNegativeMarket0 = data.nextNegativeMarket1 = BeerList.BeerStyles.None;
        CalculatePrestigeUpgrades();
        UpdateFlagPole();
    }

    /// <summary>
    /// The bonus is read before the check, because a change refreshes taps and panel at once and
    /// they should find the current bonus.
    /// </summary>
    public void OfflineRestore()
    {
        CalculatePrestigeUpgrades();
        CheckForMarketChange();
    }

    /// <summary>
    /// False for each beer until the Spy talent is active, even though booms go on turning in data.
    /// </summary>
    public bool IsBooming(int beerID) => positiveMarketActive && Beer.IDToEnum(beerID) == data.currentPositiveMarket0;

    /// <summary>The boom's picture for a beer whose style is booming; null for any other.</summary>
    public Sprite? GetMarketSpriteFromBeerID(int beerID) =>
        IsBooming(beerID) ? GetPositiveMarketSprite(data.currentPositiveMarketIntensity0) : null;

    /// <summary>
    /// With a bonus of 0.5, intensity 2 gives 2 + 2 + 0.5 = 4.5. An intensity outside 0 to 5 gives
    /// exactly 1, without the bonus.
    /// </summary>
    public float GetMarketMultiplier(int intensity)
    {
        var multiplier = intensity is >= 0 and <= HighestIntensity
            ? LowestMultiplier + intensity + prestigeMarketBonus
            : 1;
        // Each call reports its result to the controller, so asking only for the text through
        // GetMarketMultiplierText does so too.
        controller.RecieveMarketMultiplierUpdate(multiplier);
        return multiplier;
    }

    public string GetMarketMultiplierText(int intensity) => $"Price X {GetMarketMultiplier(intensity).Fixed(2)}";

    /// <summary>
    /// With the last change at 08:00, a check at 17:00 finds nine hours gone and starts the
    /// announced boom. A check at 01:00 the next day finds seventeen, so a whole period was missed
    /// and both booms are drawn afresh. If the clock has been set back, elapsed is negative and
    /// nothing happens.
    /// </summary>
    public void CheckForMarketChange()
    {
        var elapsed = Clock.LocalNow - data.lastMarketChangeLocalTime;
        if (elapsed < Period)
            return;

        if (elapsed < 2 * Period)
            NextMarket();
        else
            NewMarket();

        // Brings elapsed under eight hours again; without it the next check would change the
        // market once more.
        SaveNewMarketTime();
    }

    /// <summary>The next boom begins, and another is drawn to follow it.</summary>
    public void NextMarket()
    {
        data.currentPositiveMarket1 = data.nextPositiveMarket1;
        data.currentPositiveMarketIntensity1 = data.nextPositiveMarketIntensity1;
        // Next is read here, before Begin overwrites it with a new draw.
        Begin(Next);
    }

    /// <summary>Draws both booms afresh.</summary>
    public void NewMarket()
    {
        Log.Debug("NEW MARKET BEING CALLED");
        // One draw is enough here, because Begin draws the boom that follows.
        Begin(CalculateMarket());
    }

    /// <summary>Dates the last change at the latest of today's 00:00, 08:00 and 16:00 that has passed.</summary>
    public void SaveNewMarketTime()
    {
        var now = Clock.LocalNow;
        // At 17:30 the division gives 2.19, the cast cuts it to 2, and two periods after midnight
        // is 16:00.
        data.lastMarketChangeLocalTime = now.Date + Period * (int)(now.TimeOfDay / Period);
        Log.Debug($"Last market change updated to {data.lastMarketChangeLocalTime}");
    }

    /// <summary>
    /// Spends one charge, the second talent's before the first's. The time of the last change stays
    /// as it was, so the boom pulled forward lasts only until the turn already due.
    /// </summary>
    public void PlayerTriggerNextMarket()
    {
        if (data.playerChangeMarket1Available)
            data.playerChangeMarket1Available = false;
        else if (data.playerChangeMarket0Available)
            data.playerChangeMarket0Available = false;
        else
            Log.Error("NEXT MARKET TRIGGERED EVEN THOUGH NONE WERE AVAILABLE");

        NextMarket();
    }

    /// <summary>
    /// The first talent opens the better tables: without it the other two count for nothing. With
    /// it, the third outranks the second, whether or not the second is owned.
    /// </summary>
    public int CalculateMarketIntensity() =>
        Rng.Pick(
            !isMarketBoom0Active ? PlainOdds
            : isMarketBoom2Active ? MegaOdds
            : isMarketBoom1Active ? MajorOdds
            : MinorOdds
        );

    public void OpenMarketPanel() => controller.navigation.OnOff(marketPanel);

    public void TriggerEvilHQDestruction() => evilHQ.TriggerExplosion();

    /// <summary>Every unlocked beer puts its style in the draw once, beside one lot for a quiet market.</summary>
    private Boom CalculateMarket() =>
        new(Beer.IDToEnum(Rng.Range(-1, data.unlockedBeers.AsSpan().Count(true))), CalculateMarketIntensity());

    /// <summary>
    /// Both booms are stored before the refreshes, since the panel and the flag read them back from
    /// here.
    /// </summary>
    private void Begin(Boom boom)
    {
        Current = boom;
        // Counts the beers unlocked at this moment, so one unlocked later has to wait for the
        // following draw.
        Next = CalculateMarket();
        controller.beerManager.tapRoom.UpdateMarket();
        controller.beerManager.UpdateAllTapIndicators();
        marketPanel.UpdateUI();
        UpdateFlagPole();
    }

    private void ActivatePositiveMarket()
    {
        positiveMarketActive = true;
        UpdateRightIcon();
    }

    private void UpdateRightIcon() => marketIcon.Shown = positiveMarketActive;

    private void UpdateFlagPole()
    {
        flagPole.ChangeFlag((int)data.currentPositiveMarket0);
        evilHqFlagPole.ChangeFlag((int)data.currentNegativeMarket0);
    }

    /// <summary>
    /// The number of intervals can be ignored, because the check goes by the clock and not by
    /// counting events.
    /// </summary>
    private void OnFiveSeconds(int intervals) => CheckForMarketChange();

    private void CalculatePrestigeUpgrades() =>
        prestigeMarketBonus = TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.MarketChanges);

    /// <summary>
    /// Or-ing keeps a charge left from yesterday without adding to it, so each talent holds one at
    /// most. Without the talent nothing is granted.
    /// </summary>
    private void ResetNextMarketButtonBools()
    {
        data.playerChangeMarket0Available |= playerChangeMarket0;
        data.playerChangeMarket1Available |= playerChangeMarket1;
        marketPanel.UpdateUI();
    }

    private void UnlockTalent(int id, bool initial)
    {
        // With less than one alpha yeast in total, no talent takes effect here.
        if (data.totalAlphaYeast < 1)
            return;

        switch ((Talents)id)
        {
            case Talents.Spy:
                ActivatePositiveMarket();
                break;
            case Talents.marketBoom0:
                isMarketBoom0Active = true;
                break;
            case Talents.marketBoom1:
                isMarketBoom1Active = true;
                break;
            case Talents.marketBoom2:
                isMarketBoom2Active = true;
                break;
            case Talents.nextMarket0:
                playerChangeMarket0 = true;
                // The first charge comes at once only when initial is true. Otherwise the stored
                // charge is left alone, so one already spent does not return before the daily
                // event.
                data.playerChangeMarket0Available |= initial;
                break;
            case Talents.nextMarket1:
                playerChangeMarket1 = true;
                data.playerChangeMarket1Available |= initial;
                break;
        }
    }
}
