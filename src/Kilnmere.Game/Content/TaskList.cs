namespace Kilnmere.Game.Content;

/// <summary>The chain of starting tasks and the templates of the daily ones.</summary>
public sealed partial class TaskList
{
    private const int DailyYeast = 7;

    private Tasks[]? _dailyTasks;

    public Tasks[] dailyTasks => _dailyTasks ??= DrawDailyTasks(data.totalBreweriesSold);

    private static Data data => Controller.instance.data;

    public double GetStartingTaskNumerator(int id) =>
        Calculations.IsIndexInRange(startingTasks, id) ? startingTasks[id].Progress(data) : 0;

    /// <summary>The share of the hurdle reached. It goes on past 1.</summary>
    public float GetStartingTaskProgress(int id) =>
        Calculations.IsIndexInRange(startingTasks, id)
            ? (float)(GetStartingTaskNumerator(id) / startingTasks[id].taskHurdle)
            : 0;

    /// <summary>Draws the daily hurdles afresh. They grow with the breweries sold.</summary>
    public void InitializeDailyTasks() => _dailyTasks = DrawDailyTasks(data.totalBreweriesSold);

    /// <summary>The nearest ten, with halves going to the even one: 125 is 120 and 135 is 140.</summary>
    public static int ToTens(int count) => (int)MathF.Round(count / 10f) * 10;

    private static Tasks[] DrawDailyTasks(int sales)
    {
        var growth = Math.Max(1, sales) * 5;
        var tanks = DrawTens(Math.Min(growth, 100) + 100, spread: 100);
        var silos = DrawTens(Math.Min(growth, 75) + 50, spread: 100);
        var business = DrawTens(Math.Min(growth, 100) + 10, spread: 40);
        var boosts = Rng.Range(1, 3);
        var spills = DrawFew(sales / 10);
        var researches = DrawFew(sales / 20);
        return
        [
            Daily($"Upgrade tanks {tanks} times", TaskListener.TankUpgrade, tanks),
            Daily($"Use {boosts} boosts", TaskListener.Boost, boosts),
            Daily($"Upgrade grain silos {silos} times", TaskListener.SiloUpgrade, silos),
            Daily($"Purchase {business} business upgrades", TaskListener.Business, business),
            Daily($"Clean {spills} spills", TaskListener.Spill, spills),
            Daily($"Complete {researches} researches", TaskListener.Research, researches),
        ];
    }

    private static int DrawTens(int least, int spread) => ToTens(Rng.Range(least, least + spread));

    private static int DrawFew(int extra) => Rng.Range(2, Math.Min(extra, 4) + 3);

    private static Tasks Daily(string description, TaskListener listener, int hurdle) =>
        new((int)startingTaskEnum.DailyTask, description, listener, hurdle, TaskReward.Yeast, DailyYeast);

    /// <summary>One task. <paramref name="taskEnum"/> matches it with its like in the former chain.</summary>
    public sealed record Tasks(
        int taskEnum,
        string description,
        TaskListener listenerID,
        double taskHurdle,
        TaskReward rewardID,
        int rewardAmount
    )
    {
        /// <summary>How far a saved game has come on a starting task. Daily tasks count events instead.</summary>
        public Func<Data, double> Progress { get; init; } = _ => 0;

        /// <summary>The talent that the task asks for, if it asks for one.</summary>
        public Talents? Talent { get; init; }

        public Sprite Picture =>
            Talent is { } talent
                ? TalentIcons.Get(talent)
                : listenerID switch
                {
                    TaskListener.Tap or TaskListener.ChangeTap => Art.Get("talents/tap"),
                    TaskListener.TankUnlock or TaskListener.TankUpgrade => Art.Get("talents/tank"),
                    TaskListener.SiloUpgrade => Art.Get("talents/silo"),
                    TaskListener.Boost => Art.Get("talents/rocket"),
                    TaskListener.Business => Art.Get("talents/briefcase"),
                    TaskListener.Spill => Art.Get("talents/mop"),
                    TaskListener.Research => Icons.Flask,
                    TaskListener.Cash => Art.Get("talents/money-bag"),
                    _ => Icons.Can,
                };
    }
}
