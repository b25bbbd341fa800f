/*
 * Launches reward balloons and pays for their pops. Each second, unlocked kinds get a delayed
 * check, and a kind launches if its single balloon is hidden, its daily cap is not reached and its
 * wait is over. The balloon then flies by itself until it pops and calls GiveReward, which pays,
 * counts the pop and refreshes the display. Counts and launch times live in the save data, read
 * and written through the references from PoppedToday and LastSpawnTime.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Sends up the reward balloons, one of each kind at a time, and pays for their pops.</summary>
public sealed partial class BalloonManager : Manager
{
    /// <summary>
    /// Index into expansionProgression; guild and yeast balloons wait until that entry is true.
    /// </summary>
    public const int FirstRoom = 2;
    /// <summary>
    /// Index into tankProgression, which holds back cash balloons in the same way.
    /// </summary>
    public const int FirstTank = 2;
    private const float SpawnDelay = 1;

    private const int LeastCash = 100;
    private const int MostFlatCash = 200;
    private const double MinCashShare = 0.0001f;
    private const double MaxCashShare = 0.0025;
    private const int MinCredits = 3;
    private const int MaxCredits = 7;
    private const int Yeast = 3;
    private const double GuildTapBonus = 1.2;
    private const double YeastTapBonus = 1.33;

    /// <summary>
    /// The values index both Rules and balloons, so the order here must match the table's.
    /// </summary>
    public enum BalloonType
    {
        cash,
        guild,
        yeast,
    }

    public enum Upgrade
    {
        SpawnRate,
        DailyMax,
    }

    public static IReadOnlyList<BalloonType> Types { get; } = Enum.GetValues<BalloonType>();

    private DateTime Now => controller.masterClock.currentUniversalTime;

    public void SetupClass()
    {
        EventListener.SecondEvent += CheckBalloonSpawns;
        EventListener.DayEvent += ResetDailyBalloonSpawns;
    }

    public void PostDataLoadSetup() => ReceivePop();

    /// <summary>
    /// This and the next two take no argument so that Invoke can call them after its delay.
    /// </summary>
    public void CheckCashBalloonSpawn() => CheckSpawn(BalloonType.cash);

    public void CheckBrewersTokensBalloonSpawn() => CheckSpawn(BalloonType.guild);

    public void CheckYeastBalloonSpawn() => CheckSpawn(BalloonType.yeast);

    public bool HasHitMaxSpawns(BalloonType kind) => GetCurrentSpawns(kind) >= GetSpawnCount(kind);

    public bool HasSpawnAvailable(BalloonType kind) => !HasHitMaxSpawns(kind);

    public bool HasEnoughTimePassed(BalloonType kind) => GetTimeRemainingUntilNextSpawn(kind) == 0;

    public bool CanSpawnBalloon(BalloonType kind) => HasSpawnAvailable(kind) && HasEnoughTimePassed(kind);

    /// <summary>
    /// Counts pops, not launches: a balloon in flight uses up none of the cap until GiveReward
    /// runs.
    /// </summary>
    public int GetCurrentSpawns(BalloonType kind) => PoppedToday(kind);

    /// <summary>How much of today's cap is used up, from 0 to 1.</summary>
    public float GetDailyFill(BalloonType kind) =>
        GetSpawnCount(kind) is > 0 and var cap ? GetCurrentSpawns(kind) / (float)cap : 0;

    /// <summary>
    /// Seconds, held at 0 once the wait is over, which is why HasEnoughTimePassed can test for
    /// exactly 0. At level 0, a cash balloon launched 30 seconds ago leaves 70 - 30 = 40.
    /// </summary>
    public float GetTimeRemainingUntilNextSpawn(BalloonType kind) =>
        (float)Math.Max(0, GetSpawnRate(kind) - (Now - LastSpawnTime(kind)).TotalSeconds);

    /// <summary>
    /// The cash minimum grows with the brewery and stops at 100: a value of 500,000 gives about 50,
    /// and from about 1,000,000 on it stays at 100.
    /// </summary>
    public double GetMinReward(BalloonType kind) =>
        kind switch
        {
            BalloonType.cash => Math.Min(LeastCash, data.totalBreweryValue * MinCashShare),
            BalloonType.guild => MinCredits,
            _ => Yeast,
        };

    /// <summary>
    /// The flag changes nothing for cash. DrawReward leaves it off and applies the tap bonus
    /// itself.
    /// </summary>
    public double GetMaxReward(BalloonType kind, bool includeManualPopMultiplier = false) =>
        kind == BalloonType.cash
            ? data.totalBreweryValue * MaxCashShare
            : (kind == BalloonType.guild ? MaxCredits : Yeast) + (includeManualPopMultiplier ? 1 : 0);

    /// <summary>About what a cash balloon pays: its flat amount or its share of the brewery's value, whichever is more.</summary>
    public double GetTypicalCashReward() =>
        Math.Max(
            (LeastCash + MostFlatCash) / 2.0,
            (GetMinReward(BalloonType.cash) + GetMaxReward(BalloonType.cash)) / 2
        );

    /// <summary>Pays for a pop and counts it. Returns the amount paid.</summary>
    public double GiveReward(BalloonType kind, bool tapped)
    {
        var amount = DrawReward(kind, tapped);
        if (kind == BalloonType.cash)
            controller.ReceiveCash(amount, refund: true);
        else if (kind == BalloonType.guild)
            controller.ReceiveGuildResource((int)amount);
        else
            controller.ReceiveYeast(amount);

        // The counters change before ReceivePop, so the refreshed icon and panel show this pop.
        PoppedToday(kind)++;
        data.lifeBalloonsPopped++;
        ReceivePop();
        return amount;
    }

    public void DespawnBalloon(BalloonObject balloon) => balloon.Hide();

    /// <summary>
    /// Popped balloons are left out, since they are falling and putting them back in orbit would
    /// break off the fall.
    /// </summary>
    public void RestartAllBalloonFlights()
    {
        foreach (var balloon in balloons.Where(balloon => balloon is { Shown: true, popped: false }))
            balloon.ResumeOrbit();
    }

    public void DespawnCrashedBalloons()
    {
        // A balloon stays marked as popped until its next launch. Its reward was paid at the pop,
        // so hiding it in mid-fall loses no payment.
        foreach (var balloon in balloons.Where(balloon => balloon.popped))
            DespawnBalloon(balloon);
    }

    private double DrawReward(BalloonType kind, bool tapped)
    {
        var (min, max) = (GetMinReward(kind), GetMaxReward(kind));
        // Takes the larger of a flat draw and a share of the brewery's value; tapping makes no
        // difference. At a value of 10,000 the share is only about 1 to 25, so the flat draw wins;
        // at 1,000,000 it runs from about 100 to 2,500.
        if (kind == BalloonType.cash)
            return Math.Max(Rng.Range(LeastCash, MostFlatCash + 1), min + (max - min) * Rng.Value);

        var amount = Rng.Range((int)min, (int)max + 1);
        // Rounding up makes even a small bonus count: a tapped guild draw of 4 becomes 4.8 and
        // pays 5, and yeast's 3 becomes 3.99 and pays 4.
        return tapped ? Math.Ceiling(amount * (kind == BalloonType.guild ? GuildTapBonus : YeastTapBonus)) : amount;
    }

    private void CheckBalloonSpawns(int seconds)
    {
        // A clock set back leaves the last spawns in the future; the wait counts from now instead.
        foreach (var kind in Types)
        {
            if (LastSpawnTime(kind) > Now)
                LastSpawnTime(kind) = Now;
        }

        if (data.tankProgression[FirstTank])
            Invoke(CheckCashBalloonSpawn, SpawnDelay);
        if (data.expansionProgression[FirstRoom])
        {
            Invoke(CheckBrewersTokensBalloonSpawn, SpawnDelay);
            Invoke(CheckYeastBalloonSpawn, SpawnDelay);
        }
    }

    private BalloonObject GetPooledBalloon(BalloonType kind) => balloons[(int)kind];

    private void CheckSpawn(BalloonType kind)
    {
        // Tested after the delay, on the state at that moment. A balloon still flying or falling
        // holds back its kind's next launch even when the wait is over.
        if (!GetPooledBalloon(kind).Shown && CanSpawnBalloon(kind))
            SpawnBalloon(kind);
    }

    private void SpawnBalloon(BalloonType kind)
    {
        var balloon = GetPooledBalloon(kind);
        // Clears the popped mark left by the last flight; with it still set, the balloon would
        // ignore taps and never pay.
        balloon.Initialize();
        balloon.StartBalloonFlight();
        // The wait runs from launch to launch, however long the balloon stays up.
        LastSpawnTime(kind) = Now;
        Log.Debug($"QX_BALLOON_SPAWNED - {GetName(kind)} balloon spawned successfully");
    }

    /// <summary>
    /// Pays and counts nothing, so loading, upgrades and the daily reset also use it to refresh the
    /// guild icon and an open panel.
    /// </summary>
    private void ReceivePop()
    {
        controller.brewersGuild.icon.UpdateFills();
        if (panel.Active)
            panel.UpdateAllUnits();
    }

    private void ResetDailyBalloonSpawns()
    {
        Log.Debug("QX_NEW DAY HAS PASSED FOR THE BALLOON MANAGER");
        Log.Debug($"QX_NEW DAY CURRENT YEAST BALLOONS 1 IS {data.yeastBalloonsSpawnedToday}");
        // Only the counts start over; launch times stay, so a wait under way carries on into the
        // new day.
        foreach (var kind in Types)
            PoppedToday(kind) = 0;
        Log.Debug($"QX_NEW DAY CURRENT YEAST BALLOONS 2 IS {data.yeastBalloonsSpawnedToday}");
        ReceivePop();
    }

    /// <summary>
    /// Returns a reference to the saved field, so callers can increment or reset it in place. Any
    /// kind other than cash or guild gets the yeast field.
    /// </summary>
    private ref int PoppedToday(BalloonType kind) =>
        ref kind == BalloonType.cash
            ? ref data.cashBalloonsSpawnedToday
            : ref kind == BalloonType.guild ? ref data.guildBalloonsSpawnedToday : ref data.yeastBalloonsSpawnedToday;

    private ref DateTime LastSpawnTime(BalloonType kind) =>
        ref kind == BalloonType.cash
            ? ref data.lastCashBalloonSpawnTime
            : ref kind == BalloonType.guild
                ? ref data.lastBrewersTokensBalloonSpawnTime
                : ref data.lastYeastBalloonSpawnTime;
}
