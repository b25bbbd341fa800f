/*
 * Draws each slot as a pair of images: a dark can and, laid over it, one that fills from the
 * bottom. The constructor keeps the upper ones in panelFills in slot order, and UpdatePanels sets
 * their fill from the level and the progress to the next.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The brand's progress as a shelf that fills with a can for each level.</summary>
public sealed class WholesaleMarketPresencePanels : Card
{
    private readonly Label levelText = new("", Theme.Strong) { Color = Theme.Gold };
    private readonly Image[] panelFills;

    public WholesaleMarketPresencePanels(string market, int slots)
    {
        Name = market;
        Padding = 8;
        Spacing = 2;
        panelFills =
        [
            .. Enumerable
                .Range(0, slots)
                .Select(_ => new Image(Icons.Can) { Anchor = Anchor.Fill, FillMode = FillMode.FromBottom }),
        ];
        Add(
            new Row
            {
                new Label(market, Theme.Strong) { Grow = 1 },
                levelText,
            }
        );
        Add(
            new Row
            {
                Spacing = -4,
                Items = panelFills.Select(can => new Image(Icons.Can, 28) { Color = Theme.Well, Items = [can] }),
            }
        );
    }

    public void UpdatePanels(int level, float progress)
    {
        levelText.Text = $"LV {level}";
        // With level 3 and progress 0.25, the cans at 0 to 2 are full, the one at 3 is a quarter
        // full and the rest are empty. A level at or past the slot count fills the whole shelf.
        for (var i = 0; i < panelFills.Length; i++)
            panelFills[i].Fill =
                i < level ? 1
                : i == level ? progress
                : 0;
    }
}
