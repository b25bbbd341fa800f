/*
 * Shows one drawn strain and reports it back when clicked. YeastManager calls UpdateYeast on its
 * rows each time it opens the panel, and the row keeps the strain and rarity so that ClickYeast
 * can hand the same pair to SelectYeast.
 */
namespace Kilnmere.Game.Production;

/// <summary>One strain on offer, in the ring of its rarity.</summary>
public sealed class YeastPanelUnit : CardButton
{
    private readonly YeastManager manager;
    private readonly Image rarityBackground = new(null, 96);
    private readonly Image rarityRing = new(null, 96);
    private readonly Image yeastImage = new(Art.Get("yeast/strain"), 58);
    private readonly Label headerText = new("", Theme.Heading) { Name = "Strain" };
    private readonly Label descriptionText = new() { Color = Theme.Muted };
    private int yeastID;
    private int rarityID;

    public YeastPanelUnit(YeastManager manager, int row)
        : base($"Offer {row + 1}")
    {
        this.manager = manager;
        Clicked += ClickYeast;
        // Background, strain and ring share one node in that order, which puts the strain between
        // the two rarity pictures.
        Add(
            new Row
            {
                Spacing = 12,
                Items =
                [
                    new Node { rarityBackground, yeastImage, rarityRing },
                    new Column
                    {
                        Grow = 1,
                        Spacing = 2,
                        Items = [headerText, descriptionText],
                    },
                ],
            }
        );
    }

    /// <summary>
    /// The rarity indexes the three-picture lists of YeastSprites, so it must be 0, 1 or 2; a
    /// higher or negative value throws.
    /// </summary>
    public void UpdateYeast(YeastList strains, int id, int rarity)
    {
        (yeastID, rarityID) = (id, rarity);
        headerText.Text = strains.GetName(id);
        descriptionText.Text = strains.GetDescription(id, rarity);
        yeastImage.Color = strains.GetColor(id);
        rarityRing.Sprite = YeastSprites.rarityRing[rarity];
        rarityBackground.Sprite = YeastSprites.rarityBackground[rarity];
    }

    private void ClickYeast() => manager.SelectYeast(yeastID, rarityID);
}
