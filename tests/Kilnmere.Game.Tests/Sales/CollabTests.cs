/*
 * Covers beer collaborations: their data, the lifetime cans that open them, and the panels where a
 * version is unlocked and selected. The collaboration page slides over the beer list, so clicks
 * that follow a slide go through ClickAndSettle. State lives in the save as unlock counts and a
 * selected version per beer, which is why several tests restart before they check.
 */
namespace Kilnmere.Game.Tests.Sales;

public sealed class CollabTests : SalesFixture
{
    private BeerListManager List => game.Controller.statsManager.listManager;

    [Fact]
    public void Every_version_of_every_beer_has_a_can_of_its_own()
    {
        var cans = BeerCollabData.collabGroups.SelectMany(group => group).Select(version => version.Can).ToList();

        // Five collaborations come on top of the beers' own cans, and comparing emblems exposes
        // two versions that share one.
        Assert.Equal(BeerList.Count + 5, cans.DistinctBy(can => can.Emblem).Count());
        Assert.All(cans, can => can.Sprite.Preload());
    }

    [Fact]
    public void A_collaboration_is_unlocked_chosen_and_shown_everywhere_after_a_restart()
    {
        Stock(0, 0);
        Taproom.ChangeTap(1, 0);
        // Both beers have cans enough, so the missing button on Lazy Lager shows that it has no
        // collaboration to offer.
        Data.lifeCans[0] = Data.lifeCans[1] = 2e8;
        OpenList();
        Assert.False(game.IsShown("Lazy Lager/Collaborate"));

        ClickAndSettle("Pleasant Pilsner/Collaborate");
        game.Click("Version 1/Choose");
        game.Click("Choose a Partner panel/Unlock");
        game.Click("Version 1/Select");
        ClickAndSettle("Version 1/Visit brewery");
        Assert.Equal("Gannet Point Brewing", game.Text("Brewery page/Name"));
        Assert.False(game.IsShown("Brewery page/Website"));

        Restart();
        game.Click("Beer");
        Assert.Equal("Keeper's Pils", game.Text("Tap 1/Name"));
    }

    /// <summary>
    /// Exactly 1e8 cans suffice. The status and the number of unlocks are separate: at 1e8 the
    /// version is Available while the number is still 0.
    /// </summary>
    [Theory]
    [InlineData(1, 9e7, CollabStatus.Locked, 0)]
    [InlineData(1, 1e8, CollabStatus.Available, 0)]
    [InlineData(1, 5e17, CollabStatus.Available, 1)]
    [InlineData(0, 5e17, CollabStatus.NotImplemented, 0)]
    public void The_first_collaboration_takes_a_hundred_million_lifetime_cans(
        int beerID,
        double cans,
        CollabStatus status,
        int unlocks
    )
    {
        // GetStatus takes only a version, so the page must be told first which beer it is about.
        var page = List.beerCollabPanel;
        (page.mainBeerID, Data.lifeCans[beerID]) = (beerID, cans);

        Assert.Equal((status, CollabStatus.Hidden), (page.GetStatus(1), page.GetStatus(2)));
        Assert.Equal(unlocks, page.GetTotalCollabUnlocksAvailable(beerID));
    }

    [Fact]
    public void The_lock_bar_counts_the_cans_of_all_runs()
    {
        (Data.lifeCans[1], Data.gameCans[1]) = (5e7, 0);
        // Half of the 1e8 needed, with none from the present run: a bar fed by gameCans would show
        // nothing.
        OpenList();
        List.OnButton_OpenBeerVariationPanel(1);

        Assert.EndsWith("50%", game.Text("Version 1"));
    }

    [Fact]
    public void A_save_with_more_collaborations_than_exist_starts_that_beer_over()
    {
        game.Controller.ReceiveCollabUnlock(1, 1);
        game.Controller.ReceiveCollabUnlock(1, 2);
        game.Controller.ReceiveCollabSelection(1, 2);
        Restart();

        // Both values go to zero, so even the first, valid unlock is lost along with the
        // selection.
        Assert.Equal((0, 0), (Data.collabsUnlocked[1], Data.currentCollabID[1]));
        Assert.False(List.beerCollabPanel.HasCollabBeenUnlocked(1, 1));
    }

    [Fact]
    public void Going_back_in_the_middle_of_a_slide_leaves_the_list_on_show()
    {
        Stock(0, 0);
        OpenList();
        List.OnButton_OpenBeerVariationPanel(1);
        // Short enough to catch the slide halfway; the full second afterwards would let a slide
        // that was not cancelled finish.
        game.Wait(0.2.Seconds());
        List.OnButton_ReturnToPrimaryPanel();
        game.Wait(1.Seconds());

        Assert.Equal((true, false), (game.IsShown("Beer list/Lazy Lager"), game.IsShown("Collaborations")));
    }

    private void OpenList()
    {
        game.Click("Side icons/Statistics");
    }

    /// <summary>
    /// For clicks that start a slide: the wait lets it end, so the next click meets its target at
    /// rest.
    /// </summary>
    private void ClickAndSettle(string path)
    {
        game.Click(path);
        game.Wait(0.6.Seconds());
    }
}
