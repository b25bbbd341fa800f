/*
 * Pairs a plus row for the active bonus with a minus row for the active penalty, both filled from
 * the shared variation list whenever UpdateAll is called.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>What a variation gives and what it takes while it is the run's.</summary>
public sealed class TankVariationBonusPenalty : Column
{
    private readonly Label bonusText = new()
    {
        Name = "Bonus",
        FontSize = 15,
        Color = Theme.Good,
        Grow = 1,
    };
    private readonly Label penaltyText = new()
    {
        Name = "Penalty",
        FontSize = 15,
        Grow = 1,
    };

    public TankVariationBonusPenalty()
    {
        Spacing = 4;
        Add([new Row { new Image(Icons.Plus, 18), bonusText }, new Row { new Image(Icons.Minus, 18), penaltyText }]);
    }

    /// <summary>
    /// The level reaches the bonus only. The penalty is looked up by variation alone, so showing
    /// another level leaves it unchanged.
    /// </summary>
    public void UpdateAll(Variations variation, int level = StoredLevel)
    {
        bonusText.Text = TheGrid.tankV.GetString_ActiveBonus(variation, level);
        penaltyText.Text = TheGrid.tankV.GetString_ActivePenalty(variation);
        // A penalty of zero or less is muted, so the warning colour appears only when something is
        // really taken.
        penaltyText.Color = TheGrid.tankV.GetActivePenalty(variation) > 0 ? Theme.Bad : Theme.Muted;
    }
}
