/*
 * Builds a candidate's card with two bodies that take turns: the offer, with its beer, prizes,
 * terms and button, and a notice with a padlock. SetLockState shows one and hides the other.
 * Nothing about the candidate is filled in here; the constructor keeps only its id, which UpdateUI
 * uses to look up the slot's arrays.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class CompSelectionUnit
{
    private readonly Label competitionNameText = new("", Theme.Strong)
    {
        FontSize = 18,
        Wrap = false,
        Grow = 1,
    };
    private readonly Label competitionLevelText = new("", Theme.Strong) { Color = Theme.Gold };
    private readonly Label competitionLengthText = new("", Theme.Strong) { Wrap = false };
    private readonly Label competitionBeerFeeText = new("", Theme.Outlined)
    {
        Name = "Fee",
        Outline = Color.Black,
        Wrap = false,
    };
    private readonly BeerPrefab beerPrefab = new(96);
    private readonly TooltipTrigger beerToolTip = new();
    private readonly CompRewards rewards = new();
    private readonly Button startCompetitionButton;
    private readonly Node unlockedObjects;
    private readonly Node lockObject;

    public CompSelectionUnit(Competitions manager, int id)
    {
        this.manager = manager;
        // Counts from 0, as it is an index into the candidate arrays; only the node's name counts
        // from 1.
        this.id = id;
        Name = $"Candidate {id + 1}";
        Padding = 10;
        // Hangs on the beer's picture, so the tooltip belongs to the beer and not to the whole
        // card.
        beerPrefab.Add(beerToolTip);
        // Must exist before the layout below, which places it beside the terms.
        startCompetitionButton = new("Enter", OnButton_SelectCompetition) { Style = Theme.Primary, Width = 100 };

        var terms = new Column
        {
            Grow = 1,
            Spacing = 2,
            Items =
            [
                new Row { Spacing = 4, Items = [new Image(Icons.Clock, 20), competitionLengthText] },
                new Row { Spacing = 4, Items = [new Image(Icons.Can, 20), competitionBeerFeeText] },
            ],
        };
        // Add returns the node it was given, which is kept so that the whole body can be switched
        // at once.
        unlockedObjects = Add(
            new Column
            {
                Spacing = 6,
                Items =
                [
                    new Row { competitionNameText, competitionLevelText },
                    new Row
                    {
                        beerPrefab,
                        new Column
                        {
                            Grow = 1,
                            Spacing = 6,
                            Items = [rewards, new Row { terms, startCompetitionButton }],
                        },
                    },
                ],
            }
        );
        // Starts hidden, the opposite of the offer above, so a new card counts as unlocked until
        // SetLockState is called. The experiment's name is read from the talent list now, and a
        // later change there would not reach this text.
        lockObject = Add(
            new Row
            {
                Shown = false,
                Padding = 8,
                Spacing = 14,
                Items =
                [
                    new Image(Icons.Lock, 44),
                    new Label(
                        $"The <color=yellow>{TalentList.header[Talents.moreCompetitionOptions]}</color> experiment adds a third choice."
                    )
                    {
                        Grow = 1,
                    },
                ],
            }
        );
    }
}
