using static Kilnmere.Game.Production.BrewingManager;

namespace Kilnmere.Game.Production;

/// <summary>Some levels of a tank or silo together with their price, so that the two cannot drift apart.</summary>
public readonly record struct UpgradeOffer(int Levels, double Cost, bool IsMax = false)
{
    private const double upgradeExponent = 1.2f;

    /// <summary>The next <paramref name="levels"/> levels above <paramref name="level"/>.</summary>
    public static UpgradeOffer ForLevels(double baseCost, int level, int levels)
    {
        double cost = 0;
        for (var i = 0; i < levels; i++)
            cost += LevelCost(baseCost, level + i);

        return new UpgradeOffer(levels, cost);
    }

    /// <summary>As many levels as cost less than <paramref name="cash"/>, and at least one.</summary>
    public static UpgradeOffer ForCash(double baseCost, int level, double cash)
    {
        var levels = 1;
        var cost = LevelCost(baseCost, level);
        while (cost + LevelCost(baseCost, level + levels) is var next && next < cash)
        {
            cost = next;
            levels++;
        }

        return new UpgradeOffer(levels, cost, IsMax: true);
    }

    public static UpgradeOffer For(UpgradeMultipleType multiple, double baseCost, int level, double cash) =>
        multiple == UpgradeMultipleType.Max
            ? ForCash(baseCost, level, cash)
            : ForLevels(baseCost, level, multiple.Levels());

    /// <summary>Hands the levels to the ledger, which rounds 10, 50 or 100 from level 1 down to a round level: not what Max paid for.</summary>
    public void Grant(int level, Action<int> receiveLevels)
    {
        if (IsMax && level == 1 && Levels is 10 or 50 or 100)
        {
            receiveLevels(1);
            receiveLevels(Levels - 1);
        }
        else
        {
            receiveLevels(Levels);
        }
    }

    private static double LevelCost(double baseCost, int level) => baseCost * Math.Pow(upgradeExponent, level);
}
