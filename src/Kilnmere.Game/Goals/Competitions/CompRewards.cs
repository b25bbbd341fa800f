/*
 * Shows the prizes of a competition in a single row, with one column for each. The caller passes a
 * function from prize index to reward, so the same grid can serve the candidates on offer and a
 * running competition without knowing where the prizes are stored.
 */
namespace Kilnmere.Game.Goals;

/// <summary>A competition's three prizes, each with its amount and its chance.</summary>
public sealed class CompRewards : Grid
{
    private readonly Cell[] cells = [.. Enumerable.Range(0, CompetitionSlot.RewardCount).Select(_ => new Cell())];

    public CompRewards()
        : base(CompetitionSlot.RewardCount)
    {
        Spacing = 6;
        Add(cells);
    }

    /// <summary>
    /// Calls the function once for each cell, with indexes from 0 to RewardCount - 1, and keeps no
    /// reference to it.
    /// </summary>
    public void UpdateCompReward(Func<int, CompetitionReward> getReward)
    {
        for (var index = 0; index < cells.Length; index++)
            cells[index].Display(getReward(index));
    }

    private sealed class Cell : Column
    {
        private readonly Image icon = new(null, 36);
        private readonly Label amount = new("", Theme.Strong);
        private readonly Label chance = new("", Theme.Caption) { Color = Theme.Gold };
        private readonly TooltipTrigger toolTip = new();

        public Cell()
        {
            Color = Theme.Panel;
            Radius = 10;
            Padding = 4;
            Spacing = 0;
            Align = Align.Center;
            Add([new Row { Spacing = 3, Items = [icon, amount] }, chance, toolTip]);
        }

        public void Display(CompetitionReward reward)
        {
            icon.Sprite = reward.Icon;
            amount.Text = $"{reward.Amount}";
            chance.Text = UnitManager.ConvertPercentage(reward.Chance, 0);
            // The cell has no room for the prize's name, which appears only as the heading of the
            // tooltip.
            toolTip.header = reward.Name;
        }
    }
}
