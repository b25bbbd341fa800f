/*
 * Sells one upgrade, fixed by kind and tierID, through the shared Business manager. The
 * constructor builds the row once, hidden and with empty texts, so a caller has to show it and run
 * UpdateUI before it says anything. A press on the button runs PurchaseUpgrade, which ends in
 * UpdateUI again.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The row that sells the levels of one business upgrade.</summary>
public sealed class BusinessUnit : Card
{
    public readonly Business.Kind kind;
    public readonly int tierID;

    private readonly Controller controller;
    private readonly Business manager;
    private readonly Label levelText = new("", Theme.Strong) { Name = "Level" };
    private readonly Label descriptionText = new("", Theme.Caption) { Name = "Effect", Wrap = false };
    private readonly ButtonWiggle wiggle = new();
    /// <summary>
    /// Held here and also placed inside the icon, so that a purchase can play both bursts from the
    /// middle of the picture.
    /// </summary>
    private readonly ParticleEmitter[] bursts;
    private readonly Button purchaseButton;

    public BusinessUnit(Controller controller, Business manager, Business.Kind kind, int tierID)
    {
        this.controller = controller;
        this.manager = manager;
        this.kind = kind;
        this.tierID = tierID;
        Name = BusinessUpgrades.Name(kind, tierID);
        Shown = false;
        Padding = new(10, 6);
        var icon = BusinessUpgrades.Icon(kind, tierID);
        bursts = [Burst(icon, 5), Burst(Icons.Sparkle, 8)];
        purchaseButton = new("Buy", PurchaseUpgrade)
        {
            Sound = "upgrade",
            Style = Theme.Primary,
            Width = 112,
        };
        Add(
            new Row
            {
                new Image(icon, 54) { Items = [wiggle, .. bursts] },
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items = [levelText, descriptionText],
                },
                purchaseButton,
            }
        );
    }

    public void UpdateUI()
    {
        var cost = manager.GetCost(kind, tierID);
        // The tags open after the name and stay open to the end of the text, so they style the
        // level number alone.
        levelText.Text = $"{Name}\nLvl. <b><color=green>{manager.GetLevel(kind, tierID)}";
        descriptionText.Text = manager.GetUpgradeString(kind, tierID);
        purchaseButton.Text = cost.AsCash();
        // Cash is compared only at this moment, so the button follows a change in cash once
        // UpdateUI runs again.
        purchaseButton.Interactable = controller.CheckCash(cost);
    }

    private static ParticleEmitter Burst(Sprite sprite, int count) =>
        new()
        {
            Sprite = sprite,
            Floating = true,
            Burst = count,
            Lifetime = 0.6f,
            Speed = 130,
            StartSize = 24,
            EndSize = 8,
            Spin = 200,
        };

    private void PurchaseUpgrade()
    {
        // The result decides only whether the effects play. The refresh below runs either way, so
        // a refused purchase also leaves the row matching the manager.
        if (manager.Purchase(kind, tierID))
        {
            wiggle.StartWiggle();
            Array.ForEach(bursts, burst => burst.Play());
        }

        UpdateUI();
    }
}
