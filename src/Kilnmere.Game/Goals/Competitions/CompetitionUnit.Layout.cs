/*
 * Builds the card of one competition slot with two bodies: an invitation to enter, and the running
 * competition with its beer, prizes, timer and results button. The nodes are kept in fields so
 * that the card can change between them. Unlike a candidate's card, which follows the manager's
 * current slot, this one is tied to a single slot for good.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class CompetitionUnit
{
    private readonly Label headerText = new("", Theme.Heading) { Align = Align.Center, Wrap = false };
    private readonly TooltipTrigger beerToolTip = new();
    private readonly Image beerIcon = new() { Size = new(56, 84) };
    private readonly CompRewards rewards = new() { Grow = 1 };
    private readonly Bar progressSlider = new(Theme.Amber, 28) { Name = "Timer", Grow = 1 };
    private readonly Button claimButton;
    private readonly Node enterCompObject;
    private readonly Node inProgressObject;

    public CompetitionUnit(Competitions manager, bool isShop)
    {
        this.manager = manager;
        // Fetched once, which is enough because the slot object reads the record anew at each
        // access.
        slot = manager.GetSlot(isShop);
        Name = isShop ? "Second slot" : "First slot";
        // A fixed height keeps the card the same size whichever body it shows.
        Height = 212;
        Justify = Align.Center;
        beerIcon.Add(beerToolTip);
        claimButton = new("Results", OnButton_OpenClaimRewardPanel) { Style = Theme.Primary, Width = 110 };

        // Neither body is hidden by the constructor, so the choice between them is made when the
        // card is updated.
        enterCompObject = Add(
            new Column
            {
                Align = Align.Center,
                Items =
                [
                    new Image(Art.Get("competitions/podium"), 92),
                    new Label("This slot is waiting for a contender.", Theme.Caption),
                    new Button("Enter a Competition", OnButton_OpenSelectionPanel) { Width = 240 },
                ],
            }
        );
        inProgressObject = Add(
            new Column
            {
                Spacing = 10,
                Items =
                [
                    headerText,
                    new Row { Spacing = 14, Items = [beerIcon, rewards] },
                    new Row { progressSlider, claimButton },
                ],
            }
        );
    }
}
