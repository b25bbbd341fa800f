/*
 * Builds the results page of a competition once, hidden and still without data. UpdateStaticInfo
 * later fills the header and the prize rows for the current slot, and the reveal routine unlocks
 * the button at the end.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class CompClaimRewardPanel
{
    private readonly Label competitionNameText = new("", Theme.Heading) { Grow = 1 };
    private readonly Image beerIcon = new() { Size = new(64, 96) };
    /// <summary>
    /// A row's position is the index of its prize in the slot, so the order matters to both the
    /// reveal and the claim. Only the names count from 1: index 0 is "Prize 1".
    /// </summary>
    private readonly CompResultRow[] results =
    [
        .. Enumerable
            .Range(1, CompetitionSlot.RewardCount)
            .Select(place => new CompResultRow { Name = $"Prize {place}" }),
    ];
    /// <summary>
    /// Kept in a field because the reveal switches it off and on again.
    /// </summary>
    private readonly Button claimRewardButton;

    public CompClaimRewardPanel(Competitions manager)
    {
        this.manager = manager;
        Shown = false;
        Grow = 1;
        Add(
            new Card
            {
                new Row
                {
                    Spacing = 14,
                    Items =
                    [
                        beerIcon,
                        competitionNameText,
                        new Image(Art.Get("competitions/trophy"), 64) { new SpinOnEnable() },
                    ],
                },
            }
        );
        Add(
            new Label("A score that reaches the white line wins the prize and a medal.", Theme.Caption)
            {
                Align = Align.Center,
            }
        );
        Add([new Column { Items = [.. results, new PanelPopIn()] }, new Spacer()]);
        claimRewardButton = Add(
            new Button("Claim", OnButton_ClaimRewards)
            {
                Style = Theme.Primary,
                Height = 56,
                FontSize = 22,
            }
        );
    }
}
