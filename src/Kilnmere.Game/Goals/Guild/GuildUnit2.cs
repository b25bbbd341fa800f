/*
 * Shows a style's heading above one small card for each entry of GuildSpeed.All, so a phase added
 * there gains a card here. Each card reads and raises its level directly in the save data array
 * that its GuildSpeed selects, and pays through HopShopManager.Buy, which then refreshes the whole
 * shop.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Sells fill, fermentation and bottling speed for one style.</summary>
public sealed class GuildUnit2 : Card
{
    private const int FirstCost = 15;
    private const int CostStep = 5;

    private readonly Phase[] phases;

    public GuildUnit2(HopShopManager manager, int id)
    {
        var style = GuildUnit.StyleOf(id);
        Name = $"{style}";
        Padding = 8;
        phases = [.. GuildSpeed.All.Select(speed => new Phase(manager, id, speed))];
        Add(
            new Row { new Image(HopShopManager.GetMug(style), 34), new Label(Beer.EnumToString(style), Theme.Heading) }
        );
        Add(new Grid(phases.Length) { Spacing = 6, Items = phases });
    }

    public void UpdateUI() => Array.ForEach(phases, phase => phase.UpdateUI());

    private sealed class Phase : Card
    {
        private readonly HopShopManager manager;
        private readonly int id;
        private readonly GuildSpeed speed;
        private readonly Label levelText = new()
        {
            FontSize = 16,
            Color = Theme.Muted,
            Align = Align.Center,
            Wrap = false,
        };
        private readonly Label statText = new("", Theme.Heading)
        {
            Name = "Bonus",
            Color = Theme.Gold,
            Align = Align.Center,
        };
        private readonly CreditButton button;

        public Phase(HopShopManager manager, int id, GuildSpeed speed)
        {
            (this.manager, this.id, this.speed) = (manager, id, speed);
            Name = speed.Name;
            Color = Theme.Panel;
            Padding = 6;
            Spacing = 2;
            // Cost is worked out at the click, before the grant raises Level, so the buyer pays
            // the price of the level being bought.
            button = new(() => manager.Buy(Cost, () => Level++));
            Add([levelText, statText, button]);
        }

        /// <summary>
        /// Returning a reference to the array element lets Level++ write straight into the save
        /// data; a plain value could not be incremented this way.
        /// </summary>
        private ref int Level => ref speed.Levels(manager.controller.data)[id];

        /// <summary>
        /// The first level costs 15 and each later one 5 more, so going from level 2 to 3 costs 25.
        /// </summary>
        private int Cost => FirstCost + CostStep * Level;

        public void UpdateUI()
        {
            levelText.Text = $"<color=white>{speed.Name} Speed:</color>\n<size=80%>Level {Level}</size>";
            statText.Text = $"+{(1 + speed.Step * Level).Fixed(2)}x";
            button.Offer($"x{Cost}", manager.controller.CheckGuildResource(Cost));
        }
    }
}
