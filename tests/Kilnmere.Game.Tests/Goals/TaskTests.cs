/*
 * Tests the chain of starting tasks, which are claimed one after another, and the three daily
 * tasks, which are drawn anew each day. AtTask and WithDailyTasks prepare a save at the wanted
 * point, and the tests then finish tasks by clicks, purchases or listener calls. Claims are
 * checked on screen as well as in the saved arrays. Return and Restart matter here, since progress
 * and claims have to survive them.
 */
namespace Kilnmere.Game.Tests;

public sealed class TaskTests
{
    /// <summary>
    /// These are daily task ids as stored in dailyTaskID, not row numbers.
    /// </summary>
    private const int TankUpgrades = 0;
    private const int Boosts = 1;
    private const int Spills = 4;

    [Fact]
    public void The_first_task_follows_the_tank_pays_cash_and_makes_way_for_the_second()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        Assert.Equal("Upgrade Tank #1 five times", game.Text("Starting task/Task"));
        Assert.True(game.CanClick("Starting task/Show me"));
        Assert.False(game.IsShown("Side icons/Tasks"));

        new BreweryFloor(game).CloseShop(cash: 10_000);
        game.Click("Map/Tank 1");
        // The claim must stay hidden at levels 0 to 4 and is first pressed at level 5.
        while (game.Data.tankSizeLevel[0] < 5)
        {
            Assert.False(game.IsShown("Starting task/Claim"));
            game.Click("Tank panel/Upgrade");
        }
        // Read after the last upgrade is paid, so that the difference is the reward of 100 alone.
        var cash = game.Data.currentCash;
        game.Click("Starting task/Claim");

        Assert.Equal((cash + 100, 1), (game.Data.currentCash, game.Data.tasksCompleted));
        Assert.Equal("Brew 750 Beers", game.Text("Starting task/Task"));
        Assert.False(game.CanClick("Starting task/Claim") || game.IsShown("Starting task/Show me"));
    }

    [Fact]
    public void Each_talent_tank_and_taproom_task_is_finished_by_the_purchase_it_names()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        var floor = new BreweryFloor(game);
        // One row is reused for all the tasks by assigning each id to it in turn.
        var row = game.Controller.taskManager.unit[TaskManager.NextSlot];
        // Each matching task takes the next index, so tanks and taps are bought in the order in
        // which the chain asks for them.
        var (tank, tap) = (1, 1);
        foreach (var (id, task) in TheGrid.tasks.startingTasks.Index())
        {
            // A talent decides first, then the listener. Tasks of other kinds give null and are
            // skipped, as no single purchase finishes them.
            Action? buy = task switch
            {
                { Talent: { } talent } => () => floor.Learn(talent),
                { listenerID: TaskListener.TankUnlock } => () => floor.BuildTank(tank++),
                { listenerID: TaskListener.Tap } => () => game.Controller.ReceiveTaproomUnlock(tap++),
                _ => null,
            };
            if (buy is null)
                continue;

            row.ReceiveStartingTaskAssignment(id);
            // Checking before the purchase too proves that this purchase, and not an earlier one
            // in the loop, finishes the task.
            Assert.False(row.taskClaimAvailable, task.description);
            buy();
            Assert.True(row.taskClaimAvailable, task.description);
        }
    }

    [Fact]
    public void The_second_expansion_moves_the_task_into_the_panel_where_two_can_be_claimed_in_any_order()
    {
        using var game = AtTask(17);
        var floor = new BreweryFloor(game);
        floor.Learn(Talents.Expansion0, Talents.Expansion1);
        // Index 4 is tank #5, which finishes one of the two tasks; hence the badge of 1 and, after
        // the claim, a task for tank #6.
        floor.BuildTank(4);
        game.Wait(1.5.Seconds());
        Assert.False(game.IsShown("Starting task"));
        Assert.Equal("1", game.Text("Side icons/Tasks/Badge"));

        game.Click("Task notice");
        // The second row is claimed while the first is still unfinished, so the rows cannot depend
        // on being claimed from the top.
        game.Click("Second task/Claim");
        game.Wait(1.5.Seconds());

        Assert.Equal("Sell $10,000 of beer", game.Text("First task/Task"));
        Assert.Equal("Purchase Tank #6", game.Text("Second task/Task"));
        Assert.True(game.IsShown("First task/Show me"));
        Assert.DoesNotContain(["Second task/Show me", "Task notice", "Side icons/Tasks/Badge"], game.IsShown);
    }

    /// <summary>
    /// The chain has 46 tasks. With 45 claimed one is left for the first row, with 46 none. At the
    /// start, 8 claims still give one row and the ninth adds the second.
    /// </summary>
    [Theory]
    [InlineData(8, true, false)]
    [InlineData(9, true, true)]
    [InlineData(44, true, true)]
    [InlineData(45, true, false)]
    [InlineData(46, false, false)]
    public void The_second_row_comes_with_the_ninth_claim_and_both_go_as_the_chain_ends(
        int claimed,
        bool first,
        bool second
    )
    {
        using var game = Veteran.Start(data => Array.Fill(data.newStartingTasksCompleted, true, 0, claimed));
        game.Click("Side icons/Tasks");
        Assert.Equal((first, second), (game.IsShown("First task"), game.IsShown("Second task")));
    }

    [Fact]
    public void Asking_to_be_shown_a_boost_opens_the_guild_and_gives_one_boost_only_once()
    {
        using var game = AtTask(8);
        // Cleared so that the test can see the first request mark this tutorial as done.
        game.Data.tutorialCompleted[(int)TutorialList.T.Yeast] = false;
        var stored = game.Data.boosts[0];

        game.Click("Starting task/Show me");
        // The repeated request goes straight to the manager, and the stock must still have grown
        // by one only.
        game.Controller.taskManager.OnClick_ShowMeStartingTask();

        Assert.Equal(stored + 1, game.Data.boosts[0]);
        Assert.True(game.Data.IsDone(TutorialList.T.Yeast));
    }

    [Fact]
    public void A_save_of_the_former_chain_is_carried_over_by_kind()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        // Six old ids turn into four new ones, so the numbers are not simply copied. The former
        // array must be empty afterwards.
        foreach (var oldID in (int[])[0, 2, 4, 7, 9, 30])
            game.Data.starterTaskCompleted[oldID] = true;
        game.Return();

        Assert.Equal([0, 7, 16, 45], Enumerable.Range(0, 100).Where(id => game.Data.newStartingTasksCompleted[id]));
        Assert.DoesNotContain(true, game.Data.starterTaskCompleted);
    }

    [Fact]
    public void A_finished_daily_task_waits_through_a_restart_pays_once_and_is_replaced_in_the_morning()
    {
        using var game = WithDailyTasks();
        // Two cleanings finish the Spills task in the third slot, and the claim must still be open
        // after the return.
        game.Controller.ReceiveSpillClean();
        game.Controller.ReceiveSpillClean();
        game.Return();
        // Read after the return, so that only the 7 from the claim lies between the two readings.
        var yeast = game.Data.currentYeast;
        game.Click("Side icons/Tasks");
        game.Click("Daily task 3/Claim");
        Assert.Equal(yeast + 7, game.Data.currentYeast);
        Assert.Equal([true, true, false], DailyRowsShown(game));

        // As if the next start had drawn a higher hurdle.
        game.Data.newDailyTaskProgress[2] = 1;
        game.Return();
        game.Click("Side icons/Tasks");
        // A claimed row stays hidden even though its saved progress is now only 1.
        Assert.Equal([true, true, false], DailyRowsShown(game));

        // The next day brings back all three rows with zero progress and three different ids.
        game.Return(away: 1.Days());
        game.Wait(1.5.Seconds());
        game.Click("Task notice");
        Assert.Equal([true, true, true], DailyRowsShown(game));
        Assert.Equal([0, 0, 0], game.Data.newDailyTaskProgress);
        Assert.Equal(3, game.Data.dailyTaskID.Distinct().Count());
    }

    [Fact]
    public void A_daily_task_counts_every_level_bought_and_shows_the_count_exactly()
    {
        using var game = WithDailyTasks();
        game.Click("Side icons/Tasks");
        var bar = game.Find<Bar>("Daily task 1/Progress");
        var hurdle = game.Controller.taskManager.unit[TaskManager.FirstDailySlot].hurdle;
        // Nine levels arrive in one call and the rest singly, so both amounts are counted. With a
        // hurdle of 120 the text runs from 10 / 120 to 120 / 120 and stays there for two more
        // levels.
        game.Controller.eventListener.UpdateTankUpgrades(9);
        for (var count = 10; count <= hurdle + 2; count++)
        {
            game.Controller.eventListener.UpdateTankUpgrades(1);
            Assert.Equal($"{Math.Min(count, hurdle)} / {hurdle}", bar.Text);
        }
        Assert.Equal("1", game.Text("Side icons/Tasks/Badge"));
    }

    [Fact]
    public void Daily_tasks_begin_with_the_first_alpha_yeast()
    {
        // With no alpha yeast ever earned the rows stay away even on a new day; the first one
        // earned brings them without a restart.
        using var game = Veteran.Start(data => data.totalAlphaYeast = 0);
        game.Return(away: 1.Days());
        game.Click("Side icons/Tasks");
        Assert.Equal([false, false, false], DailyRowsShown(game));

        game.Click("Tasks panel/Close");
        game.Controller.ReceiveAlphaYeast(1);
        game.Click("Side icons/Tasks");
        Assert.Equal([true, true, true], DailyRowsShown(game));
    }

    /// <summary>
    /// Each string lists the lowest and highest hurdle per listener, in the order in which the
    /// listeners are first drawn.
    /// </summary>
    [Theory]
    [InlineData(0, "100-200 1-2 60-150 20-50 2-2 2-2")]
    [InlineData(10, "150-250 1-2 100-200 60-100 2-3 2-2")]
    [InlineData(80, "200-300 1-2 120-220 110-150 2-6 2-6")]
    public void Daily_hurdles_grow_with_the_breweries_sold(int sales, string ranges)
    {
        using var game = Playtest.AfterTutorial();
        game.Data.totalBreweriesSold = sales;
        List<TaskList.Tasks> drawn = [];
        // No range spans more than 101 whole numbers, so 2000 draws make it all but certain that
        // both of its ends turn up.
        for (var draw = 0; draw < 2000; draw++)
        {
            TheGrid.tasks.InitializeDailyTasks();
            drawn.AddRange(TheGrid.tasks.dailyTasks);
        }

        var hurdles = drawn.GroupBy(task => task.listenerID, task => task.taskHurdle);
        Assert.Equal(ranges, string.Join(' ', hurdles.Select(kind => $"{kind.Min()}-{kind.Max()}")));
    }

    /// <summary>
    /// Marks ids 0 to id - 1 as claimed, which leaves id as the next task; the return lets the game
    /// take up the changed save.
    /// </summary>
    private static Playtest AtTask(int id)
    {
        var game = Playtest.AfterTutorial().WithoutTutorials();
        Array.Fill(game.Data.newStartingTasksCompleted, true, 0, id);
        game.Return();
        return game;
    }

    /// <summary>
    /// The position in the array is the slot: Tank upgrades become daily row 1, boosts row 2 and
    /// spills row 3.
    /// </summary>
    private static Playtest WithDailyTasks() =>
        Veteran.Start(data => data.dailyTaskID = [TankUpgrades, Boosts, Spills]);

    /// <summary>
    /// Evaluated lazily, so the rows are looked up when the assertion walks through them.
    /// </summary>
    private static IEnumerable<bool> DailyRowsShown(Playtest game) =>
        Enumerable.Range(1, 3).Select(row => game.IsShown($"Daily task {row}"));
}
