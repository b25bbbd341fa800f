namespace Kilnmere.Game.Production;

/// <summary>One strain on offer, in the ring of its rarity.</summary>
public sealed class YeastPanelUnit : CardButton
{
    private static readonly string[] Rarities = ["common", "rare", "legendary"];

    private readonly Image rarityBackground = new(null, 96);
    private readonly Image rarityRing = new(null, 96);
    private readonly Image yeastImage = new(Art.Get("yeast/strain"), 58);
    private readonly Label headerText = new("", Theme.Heading) { Name = "Strain" };
    private readonly Label descriptionText = new() { Color = Theme.Muted };
    private int yeastID;
    private int rarityID;

    public YeastPanelUnit(int row, Action<int, int> select)
        : base($"Offer {row + 1}")
    {
        Clicked += () => select(yeastID, rarityID);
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

    public void UpdateYeast(YeastList strains, int id, int rarity)
    {
        (yeastID, rarityID) = (id, rarity);
        headerText.Text = strains.GetName(id);
        descriptionText.Text = strains.GetDescription(id, rarity);
        yeastImage.Color = strains.GetColor(id);
        rarityRing.Sprite = Art.Get($"yeast/ring-{Rarities[rarity]}");
        rarityBackground.Sprite = Art.Get($"yeast/background-{Rarities[rarity]}");
    }
}
