/*
 * Lists the talent-driven machines as data, which UnlockManager walks to show and open their
 * buildings.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A machine that stands in a room from the day it opens, and runs once its talent is bought.</summary>
public sealed record Experiment(UnlockManager.UnlockObject Id, string Header, int Room, Talents Talent)
{
    /// <summary>
    /// UnlockManager must have built a building for each Id, and an Id may occur only once, since
    /// its notice is looked up with Single. Room is an index into the unlocked expansions.
    /// </summary>
    public static readonly IReadOnlyList<Experiment> All =
    [
        new(UnlockManager.UnlockObject.DoubleBatchExperiment, "Double Batches", 5, Talents.Crit0),
        new(UnlockManager.UnlockObject.Alchemy, "Alchemy", 7, Talents.baseOutputBoost0),
        new(UnlockManager.UnlockObject.PerpetualMotionMachine, "Perpetual Motion Machine", 14, Talents.PerpetualMotion),
        new(UnlockManager.UnlockObject.DogHouse, "Dog House", 9, Talents.PuppyChaos),
        new(UnlockManager.UnlockObject.ForceField, "Force Fields", 11, Talents.TankSize1),
        new(UnlockManager.UnlockObject.GravityModifier, "Gravity Flux", 13, Talents.FillingAndBottling),
        new(UnlockManager.UnlockObject.YeastPropagator, "Yeast Propagator", 8, Talents.Fermentation1),
        new(UnlockManager.UnlockObject.HighGravityTank, "High Gravity Tank", 15, Talents.MoreWithLess),
    ];

    /// <summary>
    /// Crit0 is the one talent whose header is used without " Experiment" after it.
    /// </summary>
    public UnlockNotice Notice =>
        new(Header, $"Unlock the {TalentList.header[Talent]}{(Talent == Talents.Crit0 ? "" : " Experiment")}");
}
