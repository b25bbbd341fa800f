/*
 * Defines the starting tasks in the order they are played, and the helpers that build them. Each
 * task carries a function that reads its progress from the saved data; GetStartingTaskNumerator
 * picks a task by its place and runs that function, and GetStartingTaskProgress divides the result
 * by the hurdle. Inserting, removing or moving an entry would make saved places point at other
 * tasks. The first argument of each entry is its taskEnum, not its place: the third entry, at
 * place 2, has 3. Bare Cash and Yeast are rewards, while TaskListener.Cash is an event.
 */
using static Kilnmere.Game.Content.TaskReward;

namespace Kilnmere.Game.Content;

public sealed partial class TaskList
{
    /// <summary>Saves are indexed by a task's place in the chain.</summary>
    // csharpier-ignore
    public readonly Tasks[] startingTasks =
    [
        Reach(0, "Upgrade Tank #1 five times", TaskListener.TankUpgrade, 5, Cash, 100, data => data.tankSizeLevel[0]),
        Reach(1, "Brew 750 Beers", TaskListener.Cans, 750, Cash, 125, AllCans),
        BuyTank(3, "Purchase Tank #2", tank: 1, Cash, 125),
        Reach(4, "Brew 1500 Beers", TaskListener.Cans, 1_500, Cash, 175, AllCans),
        Learn(2, "Unlock the Marketing Intern", Talents.Business0, Cash, 200),
        Reach(5, "Brew 2,500 Beers", TaskListener.Cans, 2_500, Cash, 175, AllCans),
        Learn(7, "Unlock the Mop", Talents.Mop, Cash, 200),
        Reach(6, "Upgrade Barley Silo to Lvl 10", TaskListener.SiloUpgrade, 10, Yeast, 25, data => data.grainSiloLevel[0]),
        Reach(8, "Use a Boost", TaskListener.Boost, 1, Yeast, 25, data => data.boostsUsed),
        BuyTank(9, "Purchase Tank #3", tank: 2, Cash, 225),
        Reach(10, "Upgrade tanks 30 times", TaskListener.TankUpgrade, 30, Cash, 225, data => data.tankSizeLevel.Sum()),
        Learn(11, "Unlock research", Talents.Research, Cash, 250),
        Reach(12, "Research one upgrade", TaskListener.Research, 1, Yeast, 25, data => data.researchUnitLevels.Sum()),
        Learn(13, "Unlock the 1st expansion", Talents.Expansion0, Cash, 1000),
        BuyTank(14, "Purchase Tank #4", tank: 3, Cash, 350),
        Reach(17, "Brew 250 Pale Ales", TaskListener.Cans, 250, Cash, 400, PaleAles),
        OpenTap(15, "Purchase a 2nd taproom", tap: 1, Cash, 300),
        Reach(16, "Sell $10,000 of beer", TaskListener.Cash, 10_000, Cash, 1000, data => data.cashFromTaproom.Sum()),
        BuyTank(18, "Purchase Tank #5", tank: 4, Cash, 400),
        BuyTank(19, "Purchase Tank #6", tank: 5, Cash, 425),
        Reach(20, "Brew 10,000 Pale Ales", TaskListener.Cans, 10_000, Cash, 500, PaleAles),
        Learn(21, "Unlock Distribution Contract", Talents.Wholesale, Yeast, 20),
        Reach(22, "Sell 10,000 beers via wholesale", TaskListener.Cash, 10_000, Cash, 750, data => data.wholesaleCansSold),
        Learn(23, "Unlock Beer Competitions", Talents.Competitions, Yeast, 20),
        Learn(24, "Unlock the 2nd expansion", Talents.Expansion1, Yeast, 20),
        Learn(25, "Unlock the Business Plan", Talents.Business1, Yeast, 20),
        OpenTap(26, "Unlock the 3rd taproom", tap: 2, Yeast, 20),
        Learn(27, "Unlock the 3rd expansion", Talents.Expansion2, Yeast, 20),
        Learn(28, "Unlock the Bookkeeper", Talents.Business2, Yeast, 20),
        Learn(29, "Unlock the 4th expansion", Talents.Expansion3, Yeast, 20),
        OpenTap(30, "Unlock the 4th taproom", tap: 3, Yeast, 20),
        Learn(31, "Unlock the 5th expansion", Talents.Expansion4, Yeast, 20),
        Learn(32, "Unlock the 6th expansion", Talents.Expansion5, Yeast, 20),
        OpenTap(33, "Unlock the 5th taproom", tap: 4, Yeast, 20),
        Learn(34, "Unlock the 7th expansion", Talents.Expansion6, Yeast, 20),
        Learn(35, "Unlock the 8th expansion", Talents.Expansion7, Yeast, 20),
        OpenTap(36, "Unlock the 6th taproom", tap: 5, Yeast, 20),
        Learn(37, "Unlock the 9th expansion", Talents.Expansion8, Yeast, 20),
        Learn(38, "Unlock the 10th expansion", Talents.Expansion9, Yeast, 20),
        OpenTap(39, "Unlock the 7th taproom", tap: 6, Yeast, 20),
        Learn(40, "Unlock the 11th expansion", Talents.Expansion10, Yeast, 20),
        Learn(41, "Unlock the 12th expansion", Talents.Expansion11, Yeast, 20),
        OpenTap(42, "Unlock the 8th taproom", tap: 7, Yeast, 20),
        Learn(43, "Unlock the 13th expansion", Talents.Expansion12, Yeast, 20),
        Learn(44, "Unlock the 14th expansion", Talents.Expansion13, Yeast, 20),
        Learn(45, "Unlock the 15th expansion", Talents.Expansion14, Yeast, 20),
    ];

    /// <summary>The former chain, kept to carry old saves over.</summary>
    public readonly (int taskEnum, string description)[] oldStartingTasks =
    [
        (0, "Upgrade Lazy Lager Tank to Level 10"),
        (1, "Unlock Tank #2"),
        (195, "Brew 750 beers"),
        (4, "Unlock a Marketing Intern"),
        (6, "Use any boost"),
        (8, "Unlock Tank #3"),
        (196, "Brew 2,500 beers"),
        (197, "Unlock The Mop"),
        (197, "Sell 750 Oktoberfest"),
        (15, "Purchase the 2nd taproom"),
        (14, "Unlock the 1st expansion"),
        (24, "Unlock the 2nd expansion"),
        (27, "Unlock the 3rd expansion"),
        (26, "Unlock the 3rd taproom"),
        (29, "Unlock the 4th expansion"),
        (30, "Unlock the 4th taproom"),
        (31, "Unlock the 5th expansion"),
        (32, "Unlock the 6th expansion"),
        (33, "Unlock the 5th taproom"),
        (34, "Unlock the 7th expansion"),
        (35, "Unlock the 8th expansion"),
        (36, "Unlock the 6th taproom"),
        (37, "Unlock the 9th expansion"),
        (38, "Unlock the 10th expansion"),
        (39, "Unlock the 7th taproom"),
        (40, "Unlock the 11th expansion"),
        (41, "Unlock the 12th expansion"),
        (42, "Unlock the 8th taproom"),
        (43, "Unlock the 13th expansion"),
        (44, "Unlock the 14th expansion"),
        (45, "Unlock the 15th expansion"),
    ];

    /// <summary>
    /// The brewing tasks of 750, 1,500 and 2,500 beers share this one total, so beers that met an
    /// earlier hurdle count towards the later ones too. At 1,600 cans the first two are met and the
    /// third stands at 0.64.
    /// </summary>
    private static double AllCans(Data data) => data.totalGameCans;

    /// <summary>
    /// Cans of the beers at indexes 3, 4 and 5 count alike, in any mix. With 100, 100 and 50 the
    /// sum is 250, which meets the first Pale Ale task and is 0.025 of the one for 10,000.
    /// </summary>
    private static double PaleAles(Data data) => data.gameCans[3] + data.gameCans[4] + data.gameCans[5];

    /// <summary>
    /// Progress is stored as a function and runs anew at each query, so it follows the data it is
    /// given. It must count in the same unit as the hurdle, and the hurdle must not be 0, because
    /// the share is one divided by the other: 3 upgrades of 5 give 0.6. Talent stays null, so the
    /// picture is chosen by the listener.
    /// </summary>
    private static Tasks Reach(
        int kind,
        string text,
        TaskListener listener,
        double hurdle,
        TaskReward reward,
        int amount,
        Func<Data, double> progress
    ) => new(kind, text, listener, hurdle, reward, amount) { Progress = progress };

    /// <summary>
    /// Owning the talent is a yes or no, so progress is 1 or 0 against a hurdle of 1. Talent is set
    /// here, which Reach does not do, so that the picture is the talent's own icon; the listener
    /// alone would lead to the default can.
    /// </summary>
    private static Tasks Learn(int kind, string text, Talents talent, TaskReward reward, int amount) =>
        new(kind, text, TaskListener.Talent, 1, reward, amount)
        {
            Progress = data => data.Owns(talent) ? 1 : 0,
            Talent = talent,
        };

    /// <summary>
    /// The tank is an index from 0, one less than the number in the text: Tank #2 is tank 1. An
    /// index that is out of range would fail when progress is read, not when the chain is built.
    /// </summary>
    private static Tasks BuyTank(int kind, string text, int tank, TaskReward reward, int amount) =>
        Reach(kind, text, TaskListener.TankUnlock, 1, reward, amount, data => data.unlockedTanks[tank] ? 1 : 0);

    /// <summary>
    /// The tap also counts from 0, so the 8th taproom is tap 7.
    /// </summary>
    private static Tasks OpenTap(int kind, string text, int tap, TaskReward reward, int amount) =>
        Reach(kind, text, TaskListener.Tap, 1, reward, amount, data => data.unlockedTaps[tap] ? 1 : 0);
}
