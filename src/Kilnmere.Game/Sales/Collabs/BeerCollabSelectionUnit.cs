/*
 * Shows one collaboration of the beer in the manager's mainBeerID, with a button to unlock it. The
 * slot is fixed when the row is built, while the beer is read anew in each UpdateUI, so one row
 * serves all beers. A press hands the slot to the manager, which closes the popup.
 */
namespace Kilnmere.Game.Sales;

/// <summary>One collaboration on offer.</summary>
public sealed class BeerCollabSelectionUnit : Card
{
    private readonly BeerCollabManager manager;
    /// <summary>
    /// A position in the beer's collaboration group, starting at 1. It is not the version number,
    /// which follows the order of unlocking.
    /// </summary>
    private readonly int slot;
    private readonly Image can = new() { Size = new(56, 84) };
    private readonly Image stateIcon = new(null, 26)
    {
        Anchor = Anchor.BottomRight,
        Position = new(8, -4),
        Floating = true,
    };
    private readonly Label beerNameText = new("", Theme.Heading);
    private readonly Label breweryNameText = new("", Theme.Caption);
    private readonly Button unlockButton;

    public BeerCollabSelectionUnit(BeerCollabManager manager, int slot)
    {
        this.manager = manager;
        this.slot = slot;
        can.Add(stateIcon);
        unlockButton = new("Unlock", () => manager.ReceiveCollabUnlock(slot)) { Style = Theme.Primary };
        unlockButton.Add(
            new ParticleEmitter
            {
                Sprite = Icons.Sparkle,
                Floating = true,
                PlayOnEnable = true,
                Size = new(90, 44),
                Rate = 5,
                Speed = 24,
                EndSize = 4,
            }
        );
        Add(
            new Row
            {
                Spacing = 14,
                Items =
                [
                    can,
                    new Column
                    {
                        Grow = 1,
                        Spacing = 2,
                        Items = [beerNameText, breweryNameText],
                    },
                    unlockButton,
                ],
            }
        );
    }

    public void UpdateUI()
    {
        var versions = BeerCollabData.collabGroups[manager.mainBeerID];
        // A group of 3 entries fills slots 1 and 2 and hides the rows for 3 to 5. Returning early
        // keeps the lookups below from reaching past the end of the list.
        Shown = slot < versions.Count;
        if (!Shown)
            return;

        // A collaboration already unlocked stays in the list with a check mark, but loses its
        // button.
        var unlocked = manager.HasCollabBeenUnlocked(manager.mainBeerID, slot);
        can.Sprite = versions[slot].Can.Sprite;
        beerNameText.Text = versions[slot].Name;
        breweryNameText.Text = versions[slot].Brewery.Name;
        stateIcon.Sprite = unlocked ? Icons.Check : Icons.Lock;
        unlockButton.Shown = !unlocked;
    }
}
