/*
 * Defines the login track as a list of rewards, each pairing what its tile shows with a Pay action
 * that credits the player and starts the particles. DailyRewardsPanel makes a tile for each entry
 * and runs Pay for the step being claimed, so the order here is the order of the days.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One step of the login track. Paying it also throws its particles from the given tile.</summary>
public sealed record DailyReward(string Name, Sprite Icon, int Amount, Action<Controller, Node> Pay)
{
    /// <summary>
    /// The list is built on first read and then kept. Boost takes names and icons from TheGrid,
    /// which must be filled by then.
    /// </summary>
    public static IReadOnlyList<DailyReward> Track =>
        field ??= [
            Yeast(40),
            Boost(BoostList.boostType.tank),
            Boost(BoostList.boostType.cash),
            AlphaYeast(15),
            Boost(BoostList.boostType.time),
            Boost(BoostList.boostType.taproom),
            Yeast(60),
        ];

    private static ParticleEffectsManager Particles => TheGrid.effects.particleEffectManager;

    private static DailyReward Yeast(int amount) =>
        new(
            "Yeast",
            Icons.Yeast,
            amount,
            (controller, tile) =>
            {
                controller.ReceiveYeast(amount);
                Particles.TriggerYeastParticles(tile);
            }
        );

    private static DailyReward AlphaYeast(int amount) =>
        new(
            "Alpha Yeast",
            Icons.AlphaYeast,
            amount,
            (controller, tile) =>
            {
                controller.ReceiveAlphaYeast(amount);
                Particles.TriggerBrewersTokenParticles(tile);
            }
        );

    /// <summary>
    /// The number of kind indexes both tables, so their order must follow the enum. The 1 is only
    /// the amount printed; Pay passes the kind alone.
    /// </summary>
    private static DailyReward Boost(BoostList.boostType kind) =>
        new(
            TheGrid.boosts.boostHeader[(int)kind],
            TheGrid.sprites.boosts[(int)kind],
            1,
            (controller, tile) =>
            {
                controller.ReceiveBoosts((int)kind);
                Particles.TriggerBoostParticles(tile, kind);
            }
        );
}
