/*
 * Holds a tab's goods and a lock card side by side and shows just one of them, depending on the
 * levels bought. HopShopManager calls UpdateLock with the shop-wide total at each refresh, so a
 * purchase on one tab can open another.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One tab of the hop shop, covered until enough levels have been bought.</summary>
public sealed class HopShopPage : Column
{
    private readonly int levelsNeeded;
    private readonly Bar progress = new(Theme.Green, 28) { Name = "Lock progress" };
    private readonly Node goods;
    private readonly Node lockObject;

    public HopShopPage(int levelsNeeded, string promise, IEnumerable<Node> rows)
    {
        this.levelsNeeded = levelsNeeded;
        Grow = 1;
        goods = Add(new ScrollView { Items = rows });
        lockObject = Add(
            new Card
            {
                Grow = 1,
                Padding = 32,
                Spacing = 14,
                Justify = Align.Center,
                Items =
                [
                    new Image(Icons.Lock, 88),
                    new Label($"Buy {levelsNeeded:N0} hop shop levels", Theme.Heading) { Align = Align.Center },
                    progress,
                    new Label(promise) { Color = Theme.Muted, Align = Align.Center },
                ],
            }
        );
    }

    public void UpdateLock(int levelsBought)
    {
        // Reaching the number exactly opens the page: with 200 needed, 199 is locked and 200 is
        // not.
        lockObject.Shown = levelsBought < levelsNeeded;
        goods.Shown = !lockObject.Shown;
        UpdateLockText(levelsBought);
    }

    private void UpdateLockText(int levelsBought)
    {
        // The cast keeps the fraction: 50 of 200 fills 0.25, where whole-number division would
        // give 0.
        progress.Fill = levelsBought / (float)levelsNeeded;
        progress.Text = $"{levelsBought} / {levelsNeeded}";
    }
}
