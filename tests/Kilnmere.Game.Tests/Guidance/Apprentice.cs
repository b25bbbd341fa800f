/*
 * Plays the game through clicks alone, reading the game's state to decide what to press. DoAsTold
 * handles arrows and the current task, and DoChores keeps beer, silos, taps and upgrades going so
 * that there is money for the tasks. Both rest on TryClick, which passes over what cannot be
 * pressed, so a step that is not yet possible is tried again in a later round. The field shownTask
 * links the rounds: a task is worked on only after it has been claimed or shown once.
 */
namespace Kilnmere.Game.Tests.Guidance;

/// <summary>A new player who has only the mouse: follows arrows, asks to be shown, and minds the brewery meanwhile.</summary>
internal sealed class Apprentice(Playtest game)
{
    private const int SiloTask = 7;
    private const int BoostTask = 8;
    private const int ResearchTask = 12;
    private const int WholesaleLots = 4;
    private const int InspirationKeptForTasks = 5;

    private readonly Pupil pupil = new(game);
    private readonly BreweryFloor floor = new(game);
    /// <summary>
    /// The id last handled by MindTasks, so that Show me is not pressed again in every round.
    /// </summary>
    private int shownTask = TaskUnit.NoTask;

    /// <summary>
    /// Ids in the order of their claims, for the caller to check.
    /// </summary>
    public List<int> Claimed { get; } = [];

    public List<int> Shown { get; } = [];

    private Controller Controller => game.Controller;
    private TaskUnit Task => Controller.taskManager.unit[TaskManager.CurrentSlot];
    private Taproom Taproom => Controller.beerManager.tapRoom;
    private double Cash => game.Data.currentCash;

    /// <summary>
    /// Arrows come first and panels are closed before the task row is sought. After a claim the
    /// current id differs from shownTask, so work on the new task waits until it has been shown.
    /// Tanks come last and get what cash is left.
    /// </summary>
    public void DoAsTold()
    {
        FollowArrows();
        ClosePanels();
        MindTasks();
        if (Task.taskID == shownTask)
            WorkOnTask();
        BuyTanks();
    }

    public void DoChores()
    {
        UseSpareInspiration();
        MindSilos();
        MindTaps();
        MindTanks();
        MindBusiness();
    }

    private void FollowArrows()
    {
        // An arrow may ask for what cannot be afforded yet, so each is pressed once in a round.
        for (HashSet<Node> pressed = []; pupil.Arrow is not null; )
        {
            pupil.Settle();
            // Stops when no arrow is left, when it marks nothing, or when its target was already
            // pressed in this round; without the last check an unaffordable target would loop
            // forever.
            if (pupil.Arrow?.Marked is not { } target || !pressed.Add(target))
                return;

            // The rounds wander all over the map, so the way back is panned first.
            var (map, middle) = (Controller.stage.Map, Controller.stage.MapArea.Center);
            // Aims at a point 50 inside the target's Max.Y edge, at half its width.
            var roof = target.ScreenRect.Center with { Y = target.ScreenRect.Max.Y - 50 };
            // Shifts the map's centre by the world distance between that point and the middle of
            // the map area, which brings the point to the middle.
            if (map.Contains(target))
                game.LookAt(map.Center + map.ScreenToWorld(roof) - map.ScreenToWorld(middle));
            pupil.Follow();
        }
    }

    private void MindTasks()
    {
        // Skips a task that was already shown, unless it can now be claimed.
        if (!Task.taskAssigned || (Task.taskID == shownTask && !Task.taskClaimAvailable))
            return;

        // The id is kept before clicking, because a claim may put the next task into the slot.
        var id = shownTask = Task.taskID;
        var row = Controller.taskManager.startingTaskInBottomRight ? "Starting task" : "Tasks panel/First task";
        if (!game.IsShown(row))
            game.Click("Side icons/Tasks");

        if (TryClick($"{row}/Claim"))
        {
            Claimed.Add(id);
        }
        else if (TryClick($"{row}/Show me"))
        {
            Assert.True(game.IsShown("Hint arrow"), $"Task {id} shows no arrow.");
            Shown.Add(id);
            FollowArrows();
        }

        ClosePanels();
    }

    /// <summary>
    /// Picks the clicks by talent, then by the end of the description, then by id. Tap names count
    /// from one: with two taps unlocked, Tap 3 is bought. Tasks of other kinds are left to the
    /// chores.
    /// </summary>
    private void WorkOnTask()
    {
        if (Task.Task.Talent is { } talent)
            WorkTowards(talent);
        else if (Task.Task.description.EndsWith("taproom"))
            Visit("Navigation/Beer", "Beer panel/Taproom", $"Beer panel/Tap {Taproom.unlockedUnits + 1}/Buy");
        else if (Task.taskID == SiloTask)
            Visit("Map/Silo 1", "Silo panel/Upgrade");
        else if (Task.taskID == BoostTask)
            Visit("Navigation/Guild", "Brewers Guild panel/Boosts", "Boosts/Cash Infusion/Use");
        else if (Task.taskID == ResearchTask)
            Visit("Navigation/Research", "Research panel/Research", "Research panel/Lab 1/Start", "Wider Pipes/Buy");
    }

    private void WorkTowards(Talents talent)
    {
        var tree = Controller.talentTreeManager;
        // Climbs through the first parent until a talent's requirement is met, so the nearest
        // missing step is bought first. A locked talent without parents would throw here.
        while (!tree.GetSkillRequirement(talent))
            talent = TalentTree.Find(talent)!.Parents[0];

        var unit = tree.GetUnit(talent);
        // The click stands last, so the tree is opened only for a talent that is unowned and
        // affordable.
        if (game.Data.Owns(talent) || !unit.CheckResourceRequirements() || !TryClick("Navigation/Experiments"))
            return;

        tree.screen.board.Reveal(unit);
        // The companion's favour may be asked between the two clicks.
        game.Click(unit);
        TryClick("Experiment panel/Unlock");
        ClosePanels();
    }

    private void UseSpareInspiration()
    {
        // With 8 inspiration at most 3 are spent; below 5 the result is negative and no priced
        // unit qualifies.
        var spare = game.Data.currentInspiration - InspirationKeptForTasks;
        if (
            Controller.talentTreeManager.unit.FirstOrDefault(unit =>
                unit is { Shown: true, purchasable: true } && unit.cost0 <= spare
            ) is
            { } unit
        )
            WorkTowards(unit.talent);
    }

    private void MindSilos()
    {
        // One action per silo and round: unlock it, else refill it below 0.4, else upgrade it if
        // that is cheap. Refilling goes before upgrading, so that brewing does not run dry.
        foreach (var silo in floor.Brewing.grainManager.unit.Where(silo => silo.Shown))
        {
            if (!silo.unlocked && Cash >= silo.unlockCost)
                Visit($"Map/{silo.Name}");
            else if (silo is { unlocked: true, fillAmount: < 0.4f })
                Visit($"Map/{silo.Name}", "Silo panel/Buy");
            else if (silo.unlocked && IsCheap(silo.upgradeCost))
                Visit($"Map/{silo.Name}", "Silo panel/Upgrade");
        }
    }

    private void MindTaps()
    {
        var beers = floor.Brewing.UnlockedTanks.Select(tank => tank.beerID);
        var fullest = beers.OrderByDescending(beer => game.Data.currentCans[beer]).ToList();
        game.Click("Navigation/Beer");
        TryClick("Beer panel/Taproom");
        // Zip gives the first unlocked tap the beer with most cans, the next tap the second, and
        // stops when either list ends.
        foreach (var (tap, beer) in Taproom.unit.Where(tap => tap.unlocked).Zip(fullest))
        {
            // A tap is switched only if it is empty or holds less than ten times its demand: with
            // a demand of 3, below 30. A tap already on that beer is left alone.
            if (
                (tap.NoSelection || tap.Stock < tap.demand * 10)
                && tap.beerID != beer
                && TryClick($"Beer panel/{tap.Name}")
            )
                TryClick($"Tap selection panel/{Taproom.panel.selectionUnits[beer].Name}");
        }

        if (TryClick("Beer panel/Wholesale"))
        {
            // Sells at most four beers, those with the largest stock first.
            foreach (var beer in fullest.Take(WholesaleLots))
            {
                if (TryClick($"Wholesale page/{BeerRecipes.All[beer].Name}"))
                    TryClick("Wholesale page/Sell");
            }
        }

        ClosePanels();
    }

    private void BuyTanks()
    {
        foreach (var tank in floor.Brewing.fermentationTank)
        {
            if (tank is { Shown: true, unlocked: false } && Cash >= tank.unlockCost)
                Visit($"Map/{tank.Name}");
        }
    }

    private void MindTanks()
    {
        TryClick("Map/Spill/Puddle");
        // The lowest tanks come first and so get the cash before the others. The order is fixed
        // when the loop starts, and upgrades in it do not change it.
        foreach (var tank in floor.Brewing.UnlockedTanks.OrderBy(tank => tank.Level))
        {
            TryClick($"Map/{tank.Name}/Bottle");
            if (IsCheap(tank.upgradeCost))
                Visit($"Map/{tank.Name}/Open", "Tank panel/Upgrade");
        }
    }

    private void MindBusiness()
    {
        var business = Controller.researchManager.business;
        foreach (var row in business.units.Where(row => row.Shown))
        {
            // Buys only with twice the price in hand, so at least as much again remains.
            if (Cash >= 2 * business.GetCost(row.kind, row.tierID))
                Visit("Navigation/Research", "Research panel/Business", $"{row.Name}/Buy");
        }
    }

    /// <summary>Small change only, so that there is something left for the next tank or tap.</summary>
    private bool IsCheap(double cost) => Cash >= 15 * cost;

    /// <summary>Presses as many of these as can be pressed, and tidies up.</summary>
    private void Visit(params string[] paths)
    {
        foreach (var path in paths)
            TryClick(path);
        ClosePanels();
    }

    private void ClosePanels()
    {
        TryClick("Companion/Close");
        TryClick("Reminders panel/No, thanks");
        TryClick("Review panel/Maybe later");
        // The list is copied first, because closing a panel may change the stage's own collection.
        foreach (var panel in Controller.stage.Panels.Reverse().ToList())
        {
            // A page without a close button is left by Back first; the close button is then looked
            // at afresh, as it may have appeared.
            if (panel is { Shown: true, CloseButton.Shown: false })
                TryClick($"{panel.Name}/Back");
            if (panel.CloseButton.Active)
                TryClick($"{panel.Name}/Close");
        }
    }

    /// <summary>
    /// Returns whether the click was made, so callers can chain clicks or fall through to another
    /// choice.
    /// </summary>
    private bool TryClick(string path)
    {
        var reachable = game.CanClick(path);
        if (reachable)
            game.Click(path);
        return reachable;
    }
}
