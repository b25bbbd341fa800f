namespace Kilnmere.Game.DevTools;

/// <summary>What sets one <see cref="Preset"/> apart. Its levels and counts all follow from its expansions.</summary>
/// <param name="Expansions">The permits it holds: one fewer than its rooms.</param>
/// <param name="Labs">The laboratories it opens.</param>
/// <param name="Silos">Its silo talent, which the later presets do not inherit.</param>
/// <param name="Taproom">Its taproom talent, which they do not inherit either.</param>
/// <param name="Further">The talents it adds to those of the presets before it.</param>
public sealed record PresetPlan(int Expansions, int Labs, Talents? Silos, Talents Taproom, Talents[] Further)
{
    private const double MostCash = 93_959_792_105_423;

    /// <summary>In the order of <see cref="Preset"/>.</summary>
    public static IReadOnlyList<PresetPlan> All { get; } =
    [
        new(
            3,
            2,
            null,
            Talents.taproomExpansion0,
            [Talents.Bottler, Talents.Business0, Talents.Mop, Talents.Business1]
        ),
        new(
            5,
            3,
            Talents.siloExpansion0,
            Talents.taproomExpansion1,
            [
                Talents.Competitions,
                Talents.BrewersGuild,
                Talents.CultivationStorage0,
                Talents.Business2,
                Talents.CrystalBall,
            ]
        ),
        new(
            8,
            4,
            Talents.siloExpansion1,
            Talents.taproomExpansion2,
            [
                Talents.CultivationStorage1,
                Talents.Tanks0,
                Talents.PerpetualMotion,
                Talents.Business3,
                Talents.TrophyCase,
            ]
        ),
        new(
            11,
            5,
            Talents.siloExpansion2,
            Talents.taproomExpansion3,
            [Talents.CultivationStorage2, Talents.Billboards, Talents.TankSize1, Talents.Business4]
        ),
        new(15, 6, Talents.siloExpansion3, Talents.BeerHall, [Talents.FillingAndBottling]),
    ];

    public double Cash => Math.Min(Math.Pow(100, Expansions), MostCash);

    /// <summary>Also its silos and its taps.</summary>
    public int Rooms => Expansions + 1;

    public int Tanks => 3 * Rooms;

    /// <summary>The level of every tank and silo.</summary>
    public int Level => 10 * Expansions;

    public int BusinessLevel => 5 * Expansions;

    public int WholesaleLevel => Expansions / 4;

    public static PresetPlan Of(Preset preset) => All[(int)preset];
}
