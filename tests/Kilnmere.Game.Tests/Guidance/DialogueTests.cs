/*
 * Checks what the rival and the companion say, when they say it and which of them may speak. Every
 * test plays in a game past its opening tutorial, and the constructor hides both speakers, so a
 * line found on screen was set off by the test itself. Tests trigger a line through a purchase, a
 * click or the dialogue manager, let game time pass, and read the result through LineOf. Hush
 * clears the screen between rounds, because a speaker who still shows would be taken for the
 * answer to the next trigger.
 */
namespace Kilnmere.Game.Tests;

public sealed class DialogueTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public DialogueTests() => Hush();

    private DialogueManager Dialogue => game.Controller.dialogueManager;

    private Node Rival => game.Controller.marketManager.zozade;

    private Node Companion => game.Controller.tutorialManager.mainTutorial;

    /// <summary>
    /// Distinct drops enum names that share a number, which would otherwise bring the same talent's
    /// lines in twice and fail the uniqueness check. GetFields returns public fields, and the cast
    /// means that each of them on RivalLines must be a string array.
    /// </summary>
    private static string[] AllLines =>
        [
            .. Enum.GetValues<Talents>()
                .Distinct()
                .SelectMany(talent => CompanionLines.For(talent).Concat(RivalLines.For(talent))),
            .. typeof(RivalLines).GetFields().SelectMany(list => (string[])list.GetValue(null)!),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_line_is_written_twice_and_each_fits_the_rival_s_bubble_and_is_typed_before_it_closes()
    {
        Assert.Distinct(AllLines);
        game.Resize(450, 800);
        foreach (var line in AllLines)
        {
            game.Controller.marketManager.zozade.TriggerRandomSaying(line, 7);
            // Text returns what has been typed so far, so after five seconds the line must be both
            // complete and still open.
            game.Wait(5.Seconds(), frame: 0.1.Seconds());
            Assert.Equal(line, game.Text("Rival/Line"));
            Assert.Empty(game.Blemishes());
            Hush();
        }
    }

    [Theory]
    [InlineData(Talents.Expansion2)]
    [InlineData(Talents.Expansion14)]
    public void The_rival_speaks_first_and_the_companion_answers_but_neither_repeats_it_at_a_load(Talents talent)
    {
        new BreweryFloor(game).Learn(talent);
        Assert.Contains(LineOf(Rival), RivalLines.For(talent));
        // The rival is gone by 7.5 seconds, the companion answers before 8.5 and is gone by 21.5.
        // The gap at 7.5 shows that the two do not talk at once.
        game.Wait(7.5.Seconds());
        Assert.False(Rival.Shown || Companion.Shown);

        game.Wait(1.Seconds());
        Assert.Contains(LineOf(Companion), CompanionLines.For(talent));
        game.Wait(13.Seconds());
        Assert.False(Companion.Shown);

        // The talent is still owned after the reload, and owning it must not count as a new
        // purchase.
        game.Return();
        Assert.False(Rival.Shown || Companion.Shown);
    }

    [Theory]
    [InlineData(Talents.BreweryDog, false, "companion nobody rival")]
    [InlineData(Talents.BreweryDog, true, "companion nobody")]
    [InlineData(Talents.RebuildMall, false, "companion nobody")]
    [InlineData(Talents.RebuildFinalBuilding, true, "companion")]
    [InlineData(Talents.Business0, false, "nobody")]
    public void Who_may_comment_depends_on_the_talent_and_on_whether_the_rival_has_fallen(
        Talents talent,
        bool fallen,
        string speakers
    )
    {
        game.Data.unlockedTalents[(int)Talents.Expansion14] = fallen;
        SortedSet<string> heard = [];
        // Who speaks varies from purchase to purchase, so thirty of them gather the possible
        // outcomes. An outcome that came up one time in three would be missed about five times in
        // a million. The sorted set is why the expected names stand in alphabetical order.
        for (var purchase = 0; purchase < 30; purchase++)
        {
            game.Controller.eventListener.UpdateTalentUnlocks((int)talent, initial: true);
            heard.Add(
                Rival.Shown ? "rival"
                : Companion.Shown ? "companion"
                : "nobody"
            );
            Hush();
        }
        Assert.Equal(speakers, string.Join(' ', heard));
    }

    [Fact]
    public void Knocking_at_his_home_walks_through_his_lines_until_he_is_left_alone_for_a_minute()
    {
        foreach (
            var (expected, pause) in ((int, int)[])
                [(0, 8), (1, 8), (2, 59), (3, 8), (4, 8), (5, 8), (6, 8), (6, 61), (0, 8)]
        )
        {
            Dialogue.ZozadeLeaveMyHomeExclamation();
            // The second knock comes while he is speaking and must not move him on a line.
            Dialogue.ZozadeLeaveMyHomeExclamation();
            Assert.Equal(RivalLines.leaveHomeDialogues[expected], LineOf(Rival));
            game.Wait(pause.Seconds(), frame: 0.25.Seconds());
        }
    }

    [Fact]
    public void His_tower_answers_a_click_and_a_story_line_that_would_interrupt_him_is_reported_unsaid()
    {
        game.LookAt(MapPlan.RivalHeadquarters);
        game.Click("Map/Tower");
        Assert.False(TellStory(2));
        Assert.Contains(LineOf(Rival), RivalLines.zozadeDialoguesEvilHQ);

        game.Wait(8.Seconds());
        Assert.True(TellStory(2));
        Assert.StartsWith("*sigh* Back again?", LineOf(Rival));
    }

    [Fact]
    public void The_first_condition_that_holds_picks_his_word_on_the_blueprint()
    {
        string[][] lists =
        [
            RivalLines.blueprintObtainedDialogues,
            RivalLines.enoughBeersDialogues,
            RivalLines.stillHasTimeDialogues,
            RivalLines.outOfTimeDialogues,
            RivalLines.defaultDialogues,
        ];
        foreach (var (first, lines) in lists.Index())
        {
            // For list number first, the conditions before it are false and the rest true: 1
            // passes false, true, true, true and must pick the second list. At 4 all are false,
            // which leaves the default.
            Dialogue.ZozadeBlueprintExclamation(first <= 0, first <= 1, first <= 2, first <= 3);
            Assert.Contains(LineOf(Rival), lines);
            Hush();
        }
    }

    /// <summary>
    /// Reads the typewriter's whole story, so a line can be compared before it is typed out. A
    /// hidden speaker gives an empty string.
    /// </summary>
    private static string LineOf(Node speaker) =>
        speaker.Shown
            ? speaker
                .SelfAndDescendants()
                .Select(node => node.Get<UITextTypeWriter>())
                .First(writer => writer is not null)!
                .story
            : "";

    private bool TellStory(int line) =>
        Dialogue.ZozadeBlueprintExclamation(true, false, false, false, isCustomStory: true, line);

    private void Hush() => Rival.Shown = Companion.Shown = false;
}
