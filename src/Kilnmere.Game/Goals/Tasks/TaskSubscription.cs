/*
 * Ties a callback to the one game event that a TaskListener value selects. The constructor
 * subscribes at once and End unsubscribes, both through the pair of actions that Hooks picks.
 * Whoever holds the object must call End before dropping it, or the event goes on calling back.
 */
using static Kilnmere.Game.Core.EventListener;

namespace Kilnmere.Game.Goals;

/// <summary>Listens to one task event until it is ended, and reports how many steps each raising is worth.</summary>
public sealed class TaskSubscription
{
    private readonly TaskListener listener;
    private readonly Action<int> counted;

    public TaskSubscription(TaskListener listener, Action<int> counted)
    {
        (this.listener, this.counted) = (listener, counted);
        Hooks().Add();
    }

    public void End() => Hooks().Remove();

    private void CountOne() => counted(1);

    /// <summary>
    /// Fits the talent event's signature; neither argument affects the count.
    /// </summary>
    private void CountTalent(int id, bool initial) => counted(1);

    /// <summary>
    /// The pair is built afresh on each call, yet Remove works, because delegates for the same
    /// method on the same object compare equal. The upgrade events carry a number, so counted is
    /// hooked up directly: one raised with 5 reports 5 steps. A listener without an event throws,
    /// already in the constructor.
    /// </summary>
    private (Action Add, Action Remove) Hooks() =>
        listener switch
        {
            TaskListener.Cans => (() => ReceiveCan += CountOne, () => ReceiveCan -= CountOne),
            TaskListener.Tap => (() => TapEvent += CountOne, () => TapEvent -= CountOne),
            TaskListener.BeerUnlock => (() => BeerUnlockEvent += CountOne, () => BeerUnlockEvent -= CountOne),
            TaskListener.Talent => (() => TalentUnlockEvent += CountTalent, () => TalentUnlockEvent -= CountTalent),
            TaskListener.ChangeTap => (() => ChangeTapEvent += CountOne, () => ChangeTapEvent -= CountOne),
            TaskListener.TankUnlock => (() => TankUnlockEvent += CountOne, () => TankUnlockEvent -= CountOne),
            TaskListener.Boost => (() => BoostEvent += CountOne, () => BoostEvent -= CountOne),
            TaskListener.Business => (() => BusinessEvent += CountOne, () => BusinessEvent -= CountOne),
            TaskListener.Research => (() => ResearchEvent += CountOne, () => ResearchEvent -= CountOne),
            TaskListener.TankUpgrade => (() => TankUpgradeEvent += counted, () => TankUpgradeEvent -= counted),
            TaskListener.SiloUpgrade => (() => SiloUpgradeEvent += counted, () => SiloUpgradeEvent -= counted),
            TaskListener.Spill => (() => SpillEvent += CountOne, () => SpillEvent -= CountOne),
            TaskListener.Cash => (() => CashEvent += CountOne, () => CashEvent -= CountOne),
            _ => throw new InvalidOperationException($"No event belongs to {listener}."),
        };
}
