/*
 * Shows one effect of an altar in either of two states, which UpdateUI picks from the altar's
 * present level. The constructor settles what depends on id and subID alone, such as the colours,
 * the emblem, the header and the starting level. The bonus figures are asked of the manager again
 * at each UpdateUI, so a row holds no level of its own. GoodBeerPrestigeUnit makes the rows and
 * updates them while its altar is unlocked.
 */
namespace Kilnmere.Game.Progression;

/// <summary>One of an altar's three effects: its gain with each level and its total, or the level that it starts at.</summary>
public sealed class AltarEffectRow : Row
{
    private readonly FinalBeerPrestigeManager manager;
    private readonly int id;
    private readonly int subID;
    private readonly Color background;
    private readonly Image iconUnlocked;
    private readonly Image iconLocked = new(Icons.Lock, 28);
    private readonly Label incrementalBonusText = new("", Theme.Caption) { Wrap = false };
    private readonly Label totalBonusText = new("", Theme.Strong)
    {
        Name = "Total",
        Color = Theme.Good,
        Width = 78,
        Align = Align.End,
        Wrap = false,
    };
    private readonly Label lockedObject;

    public AltarEffectRow(FinalBeerPrestigeManager manager, int id, int subID)
    {
        (this.manager, this.id, this.subID) = (manager, id, subID);
        Name = $"Effect {subID + 1}";
        Radius = 8;
        Padding = new(6, 2, 10, 2);
        Spacing = 6;
        // Each further effect is a tenth darker: subID 0 keeps the altar's colour and subID 2 is
        // darkened by 0.2.
        background = TempleArt.AltarColor(id).Darken(0.1f * subID).WithAlpha(0.22f);
        iconUnlocked = new(TempleArt.Orb, 28)
        {
            Color = BeerTempleManager.GetFloatingOrbColor(id),
            Items = [new Image(TempleArt.Emblem(TheGrid.GoodGoodPrestigeList.goodBeerUpgrades[id][subID]), 22)],
        };
        lockedObject = new($"From lvl {FinalBuildingCalculations.LevelsPerEffect * subID}", Theme.Caption)
        {
            Wrap = false,
        };
        Add([
            iconUnlocked,
            iconLocked,
            new Label(FinalBeerPrestigeManager.GetUpgradeHeaderText(id, subID))
            {
                FontSize = 15,
                Grow = 1,
                Wrap = false,
            },
            incrementalBonusText,
            totalBonusText,
            lockedObject,
        ]);
    }

    public void UpdateUI()
    {
        var reached = manager.IsLevelUnlocked(id, subID);
        iconUnlocked.Shown = incrementalBonusText.Shown = totalBonusText.Shown = reached;
        iconLocked.Shown = lockedObject.Shown = !reached;
        // A locked effect drops its tint, so that only the reached ones stand out in the list.
        Color = reached ? background : Color.Clear;
        incrementalBonusText.Text = manager.GetIncrementalBonusText(id, subID);
        totalBonusText.Text = manager.GetTotalBonusText(id, subID);
    }
}
