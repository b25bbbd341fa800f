/*
 * Checks what happens as a game starts: terms, splash, tutorial, feedback, update notes and
 * developer modes, and that a sale cuts off the handlers of the old brewery. Many tests arrange
 * saved data or preferences on a Playtest and then call Restart, because start-up is what reads
 * them; changes made after the restart would come too late. Event handlers hang on the static
 * EventListener, outside any one Playtest, which is why the sale tests look there.
 */
using System.Reflection;

namespace Kilnmere.Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_game_waits_for_the_terms_at_every_launch_until_they_are_accepted()
    {
        using var game = new Playtest();
        // A restart without accepting must lead back to the same waiting state: still a new game,
        // with the cash display hidden.
        game.Restart();
        Assert.False(game.IsShown("Resources/Cash"));
        Assert.True(game.Controller.IsNewGame());

        game.Click("Terms panel/Accept");

        Assert.False(game.IsShown("Terms panel"));
        Assert.True(game.IsShown("Resources/Cash"));
        Assert.NotEqual(default, game.Data.firstLoginTime);
    }

    [Fact]
    public void Accepting_the_terms_later_leaves_the_running_game_alone()
    {
        using var game = Playtest.AfterTutorial();
        game.Data.TOSandPrivacyPolicyAgreedTo = false;
        game.Restart();
        // The nine yeast mark the running game. If accepting the terms set up a new game, as it
        // does at a first launch, they would not survive the click.
        game.Controller.ReceiveYeast(9);

        game.Click("Terms panel/Accept");

        Assert.Equal(9, game.Data.currentYeast);
        Assert.True(game.Controller.IsLoaded);
    }

    [Fact]
    public void The_opening_tutorial_is_not_started_a_second_time()
    {
        using var game = new Playtest();
        game.Click("Terms panel/Accept");

        // The opening tutorial is already under way here, so this extra call must leave the number
        // at 1.
        game.Controller.navigation.UpdateTutorialNavigation();

        Assert.Equal(1, game.Controller.tutorialManager.tutorialNumber);
    }

    [Fact]
    public void Feedback_is_asked_for_once()
    {
        var config = new GameConfig { FeedbackLink = "https://example.org/form" };
        using var game = Playtest.AfterTutorial(
            new()
            {
                Setup = new() { ShowSplash = false, Config = config },
            }
        );
        // The click below needs the feedback button, so this unlock has to bring it up. The
        // restart then shows that the answer was saved and not just hidden for the session.
        game.Controller.tileMapManager.UnlockExpansion(4, initial: false);

        game.Click("Tell us what you think");
        Assert.False(game.IsShown("Tell us what you think"));
        game.Restart();

        Assert.False(game.IsShown("Tell us what you think"));
    }

    [Fact]
    public void The_splash_leaves_by_itself_or_at_a_click()
    {
        // A plain GameSetup leaves ShowSplash at its default, which must be on for this test: the
        // first check needs the splash to cover the terms.
        using var game = new Playtest(new() { Setup = new() });
        Assert.False(game.CanClick("Terms panel/Accept"));
        game.Wait(3.Seconds());
        Assert.True(game.CanClick("Terms panel/Accept"));

        game.Restart();
        game.Click("Splash");
        Assert.True(game.CanClick("Terms panel/Accept"));
    }

    [Fact]
    public void Nothing_of_a_sold_brewery_hears_the_next_one()
    {
        using var game = Playtest.AfterTutorial();
        var heard = 0;
        // The test never removes this handler. If the sale left it attached, cash events of the
        // next brewery would raise the count above 0.
        EventListener.CashEvent += () => heard++;

        game.Controller.SellBrewery(1, doubled: false);
        game.Wait(2.Seconds());

        Assert.Equal((0, 75), (heard, game.Data.currentCash));
    }

    [Fact]
    public void A_brewery_being_sold_hears_nothing_from_then_on()
    {
        using var game = Playtest.AfterTutorial();
        Assert.NotEqual(0, CountHandlers());

        // The next scene loads in the next frame; until then the one being left must stay deaf.
        game.Controller.SellBrewery(1, doubled: false);
        Assert.Equal(0, CountHandlers());

        game.Wait(1.Seconds());
        Assert.NotEqual(0, CountHandlers());
    }

    /// <summary>
    /// A field-like event keeps its subscribers in a private static delegate field, which
    /// reflection reads here. An event without subscribers holds null and counts as 0, as does a
    /// field that is no delegate; otherwise each entry of the invocation list counts as one.
    /// </summary>
    private static int CountHandlers() =>
        typeof(EventListener)
            .GetFields(BindingFlags.Static | BindingFlags.NonPublic)
            .Select(field => field.GetValue(null) as Delegate)
            .Sum(handlers => handlers?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// The two rows are one day apart, and the mode must come on for 3 March only, so the test
    /// clock has to stand on that day at the start.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_device_test_mode_works_on_one_day_of_the_year(int day, bool enabled)
    {
        var setup = new GameSetup
        {
            ShowSplash = false,
            DevModes = DevModes.DeviceTest,
            Config = new() { DeviceTestDate = new(2025, 3, day) },
        };
        using var game = Playtest.AfterTutorial(new() { Setup = setup });

        Assert.Equal(enabled, game.IsShown("Last new day"));
    }

    /// <summary>
    /// Both rows carry the same 90 minutes in the config, so the mode alone decides whether the
    /// clock moves and the label appears.
    /// </summary>
    [Theory]
    [InlineData(DevModes.Editor, 90)]
    [InlineData(DevModes.God, 0)]
    public void Only_the_editor_mode_shifts_the_clock(DevModes mode, int minutes)
    {
        var config = new GameConfig { Editor = new() { MinutesToAdd = 90 } };
        using var game = new Playtest(
            new()
            {
                Setup = new() { DevModes = mode, Config = config },
            }
        );

        Assert.Equal(Clock.UtcNow.AddMinutes(minutes), game.Controller.masterClock.currentUniversalTime);
        Assert.Equal(minutes > 0, game.IsShown("Shifted time"));
    }

    /// <summary>
    /// The save and the preference both get an old version before the restart, which then has an
    /// update to handle. Five sales turn entry 15 into 3 and ten turn it into 8, while a single
    /// sale gives 1 and no notes. The second restart has no update left to announce.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(5, true, 3)]
    [InlineData(10, true, 8)]
    public void An_update_repairs_old_records_and_shows_veterans_the_notes(int sales, bool notes, int roomOpenings)
    {
        using var game = Playtest.AfterTutorial();
        (game.Data.totalBreweriesSold, game.Data.buildVersion) = (sales, "0.8.0");
        game.Data.tankVariationSelectedThisGame = true;
        Prefs.SetString("APPLICATION_VERSION", "0.9.0");

        game.Restart();
        Assert.Equal(notes, game.IsShown("What's new panel"));
        Assert.Equal(roomOpenings, game.Data.aggregateExpansionProgression[15]);

        game.Restart();
        Assert.False(game.IsShown("What's new panel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_room_opening_estimate_never_replaces_real_counts(bool checkedBefore)
    {
        using var game = Playtest.AfterTutorial();
        (game.Data.totalBreweriesSold, game.Data.buildVersion) = (10, "0.8.0");
        // Entry 15 is 0 although ten sales make it 8 in the test above. With real counts in the
        // earlier entries it must stay 0, whether or not the check is already on record in the
        // preferences.
        int[] counts = [7, 5, 4, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        counts.CopyTo(game.Data.aggregateExpansionProgression);

        if (checkedBefore)
            Prefs.SetInt("HasCheckedForOutdatedExpansionData", 1);
        else
            Prefs.DeleteKey("HasCheckedForOutdatedExpansionData");

        game.Restart();
        Assert.Equal(counts, game.Data.aggregateExpansionProgression);
    }
}
