/*
 * Moves a taproom's place through its stages and passes news from its tap on to the building's
 * look. SetActiveForUnlock shows the plot, and Unlock swaps it for the building. After that
 * OnUpdate animates the look from the running flag, the boost and the stock. A beer hall hides the
 * whole node.
 */
namespace Kilnmere.Game.Sales;

/// <summary>A tap on the map: first a plot for sale, then a taproom.</summary>
public sealed partial class TaproomBuilding : MapObject
{
    private const float Overshoot = 1.2f;
    private const float GrowSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;

    private readonly Taproom manager;
    private readonly TaproomUnit tap;

    /// <summary>Happy Hour is on.</summary>
    private bool boostActive;

    /// <summary>Floats a sale's cash up from a spot on the map.</summary>
    public static void FloatRevenue(Node building, Vector2 from, double revenue, float duration = 1, float size = 1) =>
        TheGrid.effects.DoFloatingText(
            from,
            revenue.AsWhole(),
            Color.White,
            Color.Black,
            building,
            Icons.Cash,
            duration: duration,
            sizeMultiple: size
        );

    public void UpdateTaproomBuilding(TaproomBuildingVariation.TaproomType type) => look.type = type;

    /// <summary>
    /// A null beer tells the look to hide its cans and stock tag.
    /// </summary>
    public void ChangeTap() => look.ReceiveTapChange(tap.NoSelection ? null : tap.beerID);

    public void UpdateUnlockCost(double cost) => unlockButton.Text = cost.AsCash();

    public void UpdateStartingBuildingButtonInteractable(bool interactable) =>
        look.openTaproomButton.Interactable = interactable;

    public void SetActiveForUnlock()
    {
        manager.controller.tileMapManager.UnlockTaproom(tap.id);
        Shown = purchasePart.Shown = true;
        CheckUnlockAvailability();
    }

    public void CheckUnlockAvailability()
    {
        unlockButton.Interactable = tap.unlockCost < manager.controller.data.currentCash;
        // The padlock follows the button, turning grey while the taproom can't be bought. Nothing
        // here polls the cash, so this check must be called again when it changes.
        padlockImage.Tint = unlockButton.Interactable ? Color.White : Color.Grey;
    }

    public void Unlock(bool initial)
    {
        manager.controller.tileMapManager.UnlockTaproom(tap.id);
        // A tap that belongs to an active beer hall keeps its own building hidden, though its look
        // is still switched on beneath.
        Shown = !tap.beerHallActive;
        purchasePart.Hide();
        look.Show();
        // The first taproom, and one unlocked with initial false, appear at full size without the
        // pop.
        if (initial && tap.id > 0)
            StartSizeUp();
    }

    public void ReceiveBoost() => boostActive = true;

    public void EndBoost() => boostActive = false;

    public void ReceiveBeerHallTransformation() => Hide();

    public void DoFloatingText(double revenue) => FloatRevenue(this, look.floatingTextSpawnPoint, revenue);

    protected override void OnUpdate()
    {
        if (look.Shown)
            look.Animate(manager.isTaproomRunning[tap.id], boostActive, tap.Stock);
    }

    private void StartSizeUp()
    {
        UniformScale = 0;
        // Grows from nothing to 1.2 times the size in half a second, then settles to 1 in a fifth.
        this.ScaleTo(Overshoot, GrowSeconds).OnComplete(() => this.ScaleTo(1, SettleSeconds));
    }

    private void UnlockFromBuilding()
    {
        if (tap.Unlock(initial: true))
            TheGrid.audio.Play("taproomUnlock");
        else
            CheckUnlockAvailability();
    }
}
