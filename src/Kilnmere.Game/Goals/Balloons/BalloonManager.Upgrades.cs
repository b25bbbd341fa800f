/*
 * Works out each balloon kind's wait between launches, daily cap and upgrade prices from a fixed
 * table and the levels in the save data. One upgrade shortens the wait and the other raises the
 * cap, both paid in guild resource. BuyUpgrade checks, spends, passes the purchase to the
 * controller and then refreshes the display.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class BalloonManager
{
    /// <summary>By <see cref="BalloonType"/>.</summary>
    private static readonly KindRules[] Rules =
    [
        new(
            "Cash",
            Theme.Gold,
            Interval: 70,
            IntervalStep: 0.5f,
            Cap: 50,
            CapStep: 5,
            MaxLevel: 100,
            RatePrice: 1,
            CapPrice: 1
        ),
        new(
            "Guild",
            Theme.Green,
            Interval: 165,
            IntervalStep: 1.5f,
            Cap: 25,
            CapStep: 2,
            MaxLevel: 100,
            RatePrice: 3,
            CapPrice: 3
        ),
        new(
            "Yeast",
            Theme.Pink,
            Interval: 900,
            IntervalStep: 17,
            Cap: 5,
            CapStep: 1,
            MaxLevel: 50,
            RatePrice: 10,
            CapPrice: 20
        ),
    ];

    public static string GetName(BalloonType kind) => Rules[(int)kind].Name;

    public static Color GetColor(BalloonType kind) => Rules[(int)kind].Color;

    /// <summary>
    /// The path ends in the enum member's own name, such as balloons/cash, so renaming a member
    /// changes which picture is looked up.
    /// </summary>
    public static Sprite GetSprite(BalloonType kind) => Art.Get($"balloons/{kind}");

    /// <summary>
    /// One limit serves both upgrades of a kind. At the top level the wait falls from 70 to 20
    /// seconds for cash, 165 to 15 for guild and 900 to 50 for yeast, while the caps rise from 50
    /// to 550, 25 to 225 and 5 to 55.
    /// </summary>
    public static int GetMaxLevel(BalloonType kind) => Rules[(int)kind].MaxLevel;

    /// <summary>
    /// The last two arms catch any kind that isn't cash or guild, so a new kind without arms of its
    /// own would read the yeast levels.
    /// </summary>
    public int GetLevel(BalloonType kind, Upgrade upgrade) =>
        (kind, upgrade) switch
        {
            (BalloonType.cash, Upgrade.SpawnRate) => data.cashBallonsSpawnRateLevel,
            (BalloonType.cash, _) => data.cashBallonsMaxSpawnLevel,
            (BalloonType.guild, Upgrade.SpawnRate) => data.guildResourceSpawnRateLevel,
            (BalloonType.guild, _) => data.brewersTokensMaxSpawnLevel,
            (_, Upgrade.SpawnRate) => data.yeastBallonsSpawnRateLevel,
            _ => data.yeastBallonsMaxSpawnLevel,
        };

    /// <summary>The seconds from one balloon's launch to the next.</summary>
    public float GetSpawnRate(BalloonType kind) =>
        Rules[(int)kind].Interval - Rules[(int)kind].IntervalStep * GetLevel(kind, Upgrade.SpawnRate);

    /// <summary>How many balloons of the kind may pop in a day.</summary>
    public int GetSpawnCount(BalloonType kind) =>
        Rules[(int)kind].Cap + Rules[(int)kind].CapStep * GetLevel(kind, Upgrade.DailyMax);

    /// <summary>
    /// The base price times the level being bought: raising the yeast cap from level 2 to 3 costs
    /// 20 * 3 = 60.
    /// </summary>
    public int GetUpgradeCost(BalloonType kind, Upgrade upgrade) =>
        (upgrade == Upgrade.SpawnRate ? Rules[(int)kind].RatePrice : Rules[(int)kind].CapPrice)
        * (GetLevel(kind, upgrade) + 1);

    public bool CanUpgrade(BalloonType kind, Upgrade upgrade) =>
        GetLevel(kind, upgrade) < GetMaxLevel(kind) && controller.CheckGuildResource(GetUpgradeCost(kind, upgrade));

    public void BuyUpgrade(BalloonType kind, Upgrade upgrade)
    {
        if (!CanUpgrade(kind, upgrade))
            return;
        // The price follows the current level, so it is taken before the controller hears of the
        // upgrade.
        controller.SpendGuildResource(GetUpgradeCost(kind, upgrade));
        controller.ReceiveBalloonUpgrade((int)kind, (int)upgrade);
        ReceivePop();
    }

    private sealed record KindRules(
        string Name,
        Color Color,
        float Interval,
        float IntervalStep,
        int Cap,
        int CapStep,
        int MaxLevel,
        int RatePrice,
        int CapPrice
    );
}
