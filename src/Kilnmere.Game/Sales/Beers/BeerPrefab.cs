/*
 * Draws a beer's can at a given height and lays two badges over its corners. The constructor
 * builds the nodes with both badges hidden; nothing about a beer is known until UpdateAll stores
 * an id and refreshes the can, the medals and the crown from it.
 */
namespace Kilnmere.Game.Sales;

/// <summary>A beer's can, with a crown if it is the flagship and, where asked for, its medal count.</summary>
public sealed class BeerPrefab : Node
{
    public readonly Image icon = new() { Anchor = Anchor.Fill };

    private readonly Image flagshipIcon;
    /// <summary>
    /// Stays null when the medal count was not asked for, which is what UpdateMedalIcon tests.
    /// </summary>
    private readonly (Node Badge, Label Count)? medals;

    public BeerPrefab(float height = 60, bool isMedalDisplayed = false)
    {
        // Badges scale with the can but stop shrinking at 16: a height of 60 gives 22.8, while 40
        // would give 15.2 and is raised to 16.
        var badge = Math.Max(height * 0.38f, 16);
        Size = new(height * CanDesign.Width / CanDesign.Height, height);
        flagshipIcon = new(Art.Get("sales/flagship"), badge)
        {
            Name = "Flagship",
            Anchor = Anchor.TopLeft,
            Position = new(-badge / 3, badge / 6),
            Floating = true,
            Shown = false,
        };
        Add([icon, flagshipIcon]);
        if (!isMedalDisplayed)
            return;

        var count = new Label("", Theme.Outlined)
        {
            Name = "Medals",
            FontSize = Theme.SmallestText,
            Wrap = false,
        };
        var row = new Row
        {
            Anchor = Anchor.BottomRight,
            Position = new(badge / 3, -badge / 6),
            Spacing = -2,
            Floating = true,
            Shown = false,
            Items = [new Image(Icons.Medal, badge), count],
        };
        medals = (Add(row), count);
    }

    /// <summary>The beer shown.</summary>
    public int id { get; private set; }

    public void UpdateAll(int id, int collabOverride = Beer.ChosenVersion)
    {
        // Must come first, as the three updates below read the id from here.
        this.id = id;
        UpdateImage(collabOverride);
        UpdateMedalIcon();
        UpdateFlagshipIcon();
    }

    private void UpdateImage(int collabOverride) => icon.Sprite = TheGrid.beer.GetBeerSprite(id, collabOverride);

    private void UpdateFlagshipIcon() => flagshipIcon.Shown = TheGrid.beer.IsFlagship(id);

    private void UpdateMedalIcon()
    {
        if (medals is not var (badge, text))
            return;

        var count = TheGrid.beer.GetMedalCount(id);
        badge.Shown = count > 0;
        text.Text = TheGrid.unitManager.ConvertNumber(count, "i", oneDecimal: true);
    }
}
