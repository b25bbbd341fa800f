/*
 * Checks the hint arrow that a task's button or a direct call brings up: that it leads to its
 * goal, points at nothing misleading and stays off words and neighbouring buttons. The long test
 * walks through the guided tasks in one game, marking earlier tasks done, learning what the next
 * one needs and letting a Pupil follow the arrow. The others start a single hint and look at where
 * the arrow stands or what a press there hits.
 */
namespace Kilnmere.Game.Tests.Guidance;

public sealed class HintTests
{
    /// <summary>
    /// These three ids are positions in startingTasks whose hints are judged by a panel or a tap
    /// instead of by progress in the task's count.
    /// </summary>
    private const int BoostTask = 8;
    private const int ResearchTask = 12;
    private const int PaleAleTask = 17;
    private const int GuidedTasks = 25;

    public static IEnumerable<object[]> Cases =>
        Layouts.All.Select(layout => new object[] { layout.Width, layout.LeftHanded });

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_show_me_leads_to_what_its_task_asks_for(int width, bool leftHanded)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        var (controller, pupil) = (game.Controller, new Pupil(game));
        controller.settings.ToggleLeftHandedMode(leftHanded);
        HintTour.Stock(game);

        for (var id = 0; id < GuidedTasks; id++)
        {
            // Marks the tasks before this one as done, none of them for id 0, and the setup call
            // makes the task manager read the changed flags.
            Array.Fill(game.Data.newStartingTasksCompleted, true, 0, id);
            controller.taskManager.PostDataLoadSetup();
            if (!controller.taskManager.ShowStartingButton(id))
                continue;

            // Only the way to the talent is learnt, never the talent itself, because buying it may
            // be what the hint has to lead to.
            LearnWhatLeadsTo(game, TheGrid.tasks.startingTasks[id].Talent);
            controller.navigation.CloseAllPanels();
            // Taken after the learning, so that only what the hint brings about counts as
            // progress.
            var before = TheGrid.tasks.GetStartingTaskNumerator(id);
            bool Reached() =>
                id switch
                {
                    BoostTask => controller.brewersGuild.parent.Shown,
                    ResearchTask => controller.researchManager.researchPanel.Shown,
                    PaleAleTask => game.Data.tapBeerID[0] == 3,
                    _ => TheGrid.tasks.GetStartingTaskNumerator(id) > before,
                };

            game.Click("Starting task/Show me");
            // Stops as well when the arrow disappears early, so a hint that gives up fails with
            // the task's number below.
            pupil.FollowUntil(() => Reached() || !game.IsShown("Hint arrow"));

            Assert.True(Reached(), $"The hint of task {id} led nowhere.");
            game.WaitUntil(() => !game.IsShown("Hint arrow"), within: 4.Seconds());
        }
    }

    [Fact]
    public void A_hint_does_not_point_at_the_purchase_of_another_experiment()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Controller.tutorialManager.listenerTutorials.ShowTalent(Talents.Business0);

        game.Click("Navigation/Experiments");
        game.Click("Tree/Bottler");
        game.Frame();

        // Bottler's panel is open while the hint is about Business0, so an arrow here would invite
        // the wrong purchase.
        Assert.Null(new Pupil(game).Arrow);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void A_press_at_the_tip_of_the_arrow_opens_the_tank_and_not_its_bottling(int width)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        // The Bottle button must be there first, since it is the neighbour that a badly placed
        // arrow would hit.
        game.WaitUntil(() => game.IsShown("Map/Tank 1/Bottle"));

        game.Controller.tutorialManager.listenerTutorials.ShowUpgradeTank();
        game.Frame();
        var arrow = new Pupil(game).Arrow!;
        // Presses four pixels beyond the arrow's position in the direction it points. Had the
        // press hit the bottling, the Bottle button would be gone afterwards.
        game.ClickAt(arrow.ScreenPosition + arrow.Direction * 4);

        Assert.True(game.Controller.brewingManager.fermentationTankPanel.Shown);
        Assert.True(game.IsShown("Map/Tank 1/Bottle"));
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void An_arrow_moves_off_a_word_in_the_frame_that_the_word_comes_under_it(int width)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        var panel = game.Controller.brewingManager.fermentationTankPanel;
        game.Controller.tutorialManager.listenerTutorials.ShowUpgradeTank();
        game.Click("Map/Tank 1/Open");
        var pupil = new Pupil(game);
        game.WaitUntil(() => pupil.Arrow?.Marked == panel.upgradeButton);
        game.Wait(1.Seconds());

        // A word comes where the arrow stands, as the Bottle button's does when a batch comes ready; it is moved
        // after the arrow a few times, so that no steady rethinking happens to be due.
        var arrow = pupil.Arrow!;
        var layer = panel.Parent!;
        var word = layer.Add(new Label("Bottle", Theme.Strong) { Floating = true, Anchor = Anchor.TopLeft });
        game.Frame();
        // The distance from the label's position to where its ink begins, subtracted below so that
        // the ink and not the label's box is centred on the arrow. With the arrow at 100, ink 40
        // wide and an offset of 3, the position is 77 and the ink runs from 80 to 120.
        var origin = word.InkRect.Min - word.Position;
        for (var move = 0; move < 6; move++)
        {
            word.Position = arrow.Drawn.Center - word.InkRect.Size / 2 - origin;
            game.Frame();
            game.Frame();

            var hidden = word.InkRect.Intersect(arrow.Drawn);
            // An overlap of up to two pixels in either direction is let through.
            Assert.False(hidden is { Width: > 2, Height: > 2 }, $"The arrow lies on the word after move {move}.");
        }

        Assert.Equal(panel.upgradeButton, arrow.Marked);
    }

    /// <summary>
    /// Climbs the first parent of each talent until a requirement is already met, then learns on
    /// the way back down, so parents are learnt before their children. For a chain A, B, goal it
    /// learns A, then B, and leaves the goal to be bought.
    /// </summary>
    private static void LearnWhatLeadsTo(Playtest game, Talents? goal)
    {
        if (goal is not { } talent || game.Controller.talentTreeManager.GetSkillRequirement(talent))
            return;

        var parent = TalentTree.Find(talent)!.Parents[0];
        LearnWhatLeadsTo(game, parent);
        new BreweryFloor(game).Learn(parent);
    }
}
