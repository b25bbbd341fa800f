/*
 * Offers a repeatable trade whose price and use count belong to the manager and the save data, not
 * to this row. The constructor builds the row with an empty use count and a button that reads
 * "Trade"; UpdateAll must run before either shows real figures. A click asks the manager to trade
 * and then refreshes the whole panel, which brings in the next price.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The row that trades spare alpha yeast for yeast, at a price that rises with each use.</summary>
public sealed class PrestigeYeastSink : Card
{
    private readonly PrestigeManager manager;
    private readonly Label usesText = new("", Theme.Caption) { Name = "Uses", Color = Theme.Gold };
    private readonly Button purchaseButton;

    public PrestigeYeastSink(PrestigeManager manager)
    {
        this.manager = manager;
        Name = "Yeast trade";
        Padding = 9;

        // The button is created inside the tree but also kept in a field, because UpdateAll
        // changes its text and the particles start from it.
        Add(
            new Row
            {
                new Image(Icons.Yeast, 64),
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items =
                    [
                        new Label("Yeast Exchange", Theme.Strong),
                        new Label($"Get {PrestigeManager.YeastSinkReward} yeast", Theme.Caption) { Color = Theme.Good },
                        usesText,
                    ],
                },
                (
                    purchaseButton = new("Trade", OnButton_PurchaseYeastReward)
                    {
                        Size = new(116, 56),
                        Icon = Icons.AlphaYeast,
                        Style = Theme.Premium,
                    }
                ),
            }
        );
    }

    public void UpdateAll()
    {
        usesText.Text = $"Used {manager.controller.data.totalYeastSinkUses} Times";
        purchaseButton.Text = $"x{manager.YeastSinkCost.AsWhole()}";
        purchaseButton.Interactable = manager.controller.CheckPrestigeCurrency(manager.YeastSinkCost);
    }

    private void OnButton_PurchaseYeastReward()
    {
        if (manager.PurchaseYeastReward())
            TheGrid.effects.TriggerParticles(purchaseButton, ParticleEffectsManager.type.yeast);
        // Runs whether or not the trade succeeded, since the other rows' buttons depend on the
        // same currency.
        manager.panel.UpdateAll();
    }
}
