/*
 * Shows what a variation gives in a passive slot and lets the player unlock it. OpenPopupPanel
 * stores the variation and fills the controls before the panel appears; each later step reads that
 * stored variation. A successful unlock runs the same update again, which replaces the offer with
 * the list of levels.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>One variation's passive bonus level by level, or its offer while it is not owned.</summary>
public sealed partial class TankVariationPopupPanel : Panel
{
    private readonly TankVariationManager manager;

    private Variations currentVariation;

    private TankVariationList List => manager.list;

    public void OpenPopupPanel(Variations variation)
    {
        currentVariation = variation;
        UpdateAll();
        Show();
    }

    private void UpdateAll()
    {
        Title = List.GetString_Header(currentVariation);
        holder.UpdateVariationHolder(currentVariation);
        passiveBonusDescriptionText.Text = List.GetString_PassiveBonusDescription(currentVariation);
        UpdatePassivePanel();
        UpdateUnlockPanel();
    }

    private void UpdatePassivePanel()
    {
        // The rows are filled even while the list is hidden, so they are ready when an unlock
        // reveals it.
        levelList.Shown = List.IsUnlocked(currentVariation);
        foreach (var (level, row) in passiveBonusText.Index())
        {
            // The index of the row is the level counted from 0, so it can be compared with
            // GetLevel directly to mark the current one.
            row.Text = List.GetString_PassiveBonus(currentVariation, level);
            row.Caption.Color = row.Value.Color =
                level == List.GetLevel(currentVariation) ? ColorDictionary.GetColor("highlighter green") : Color.White;
        }
    }

    private void UpdateUnlockPanel()
    {
        var cost = manager.GetUnlockCost(currentVariation);
        offer.Shown = !List.IsUnlocked(currentVariation);
        lockedActiveBonus.Text = List.GetString_ActiveBonus(currentVariation);
        discountText.Shown = manager.IsDiscountAvailable(currentVariation);
        unlockButton.Detail = $"x{cost.AsWhole()}";
        unlockButton.Interactable = controller.CheckYeast(cost);
    }

    private void OnButton_UnlockTank()
    {
        // The popup stays open after the unlock. If the manager refuses, nothing is redrawn and
        // the offer stands.
        if (manager.UnlockTankVariation(currentVariation))
            UpdateAll();
    }
}
