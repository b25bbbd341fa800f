namespace Kilnmere.Testing;

/// <summary>Every "Show me" of the starting tasks, followed arrow by arrow, with a picture at each.</summary>
public sealed class HintTour : Tour
{
    private const int GuidedTasks = 25;
    private const int MostSteps = 5;

    /// <summary>Enough cash, inspiration and beer that every task's hint can be followed to its end.</summary>
    public static void Stock(Playtest game)
    {
        game.Controller.ReceiveCash(1e6);
        game.Controller.ReceiveInspiration(50);
        for (var beer = 0; beer < BeerList.Count; beer++)
            game.Data.gameCans[beer] += 1e9;
    }

    protected override void Walk()
    {
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        var (controller, pupil, floor) = (game.Controller, PupilOf(game), new BreweryFloor(game));
        Stock(game);

        for (var id = 0; id < GuidedTasks; id++)
        {
            Array.Fill(game.Data.newStartingTasksCompleted, true, 0, id);
            controller.taskManager.PostDataLoadSetup();
            if (!controller.taskManager.ShowStartingButton(id))
                continue;

            if (TheGrid.tasks.startingTasks[id].Talent is { } goal)
                LearnWhatLeadsTo(game, floor, goal);
            controller.navigation.CloseAllPanels();
            game.Click("Starting task/Show me");
            // A hint takes its arrow down by itself a little after its last step, pressed or not.
            for (var step = 1; step <= MostSteps; step++)
            {
                game.WaitUntil(() => pupil.Arrow is not null || !game.IsShown("Hint arrow"));
                pupil.Settle();
                if (pupil.Arrow is null)
                    break;
                Shot(game, $"{id}-{step}", settleSeconds: 0.3);
                if (pupil.Arrow is null)
                    break;
                pupil.Follow();
            }

            game.WaitUntil(() => !game.IsShown("Hint arrow"), within: 4.Seconds());
        }
    }

    private static void LearnWhatLeadsTo(Playtest game, BreweryFloor floor, Talents talent)
    {
        if (game.Controller.talentTreeManager.GetSkillRequirement(talent))
            return;

        var parent = TalentTree.Find(talent)!.Parents[0];
        LearnWhatLeadsTo(game, floor, parent);
        floor.Learn(parent);
    }
}
