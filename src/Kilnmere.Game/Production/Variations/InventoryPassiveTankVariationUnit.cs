/*
 * Shows one variation as a card and decides what a click on it does. UpdateAll refreshes the
 * picture, the highlight and the corner mark from the manager, while the click handler reads the
 * slot selection afresh.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>One variation in the warehouse list: it fills a waiting slot, or else opens its popup.</summary>
public sealed class InventoryPassiveTankVariationUnit : CardButton
{
    private readonly TankVariationManager manager;
    private readonly Variations variation;
    private readonly TankVariationHolder holder;
    private readonly Image mark = new(null, 24)
    {
        Anchor = Anchor.TopRight,
        Floating = true,
        Position = new(-5, -5),
    };

    public InventoryPassiveTankVariationUnit(TankVariationManager manager, Variations variation)
        : base(manager.list.GetString_Header(variation))
    {
        (this.manager, this.variation) = (manager, variation);
        Content.Padding = 6;
        holder = Add(new TankVariationHolder(manager, TankVariationHolder.CardPicture));
        AddOwn(mark);
        Clicked += OnButton_UnlockState;
    }

    public void UpdateAll()
    {
        holder.UpdateVariationHolder(variation);
        // Highlights the card only while a slot waits and this variation may go into it.
        Selected = manager.passiveManager.waitingForSelection && manager.passiveManager.CanPlace(variation);
        // The lock arm must stay first: it ignores the assignment, so a locked variation shows the
        // lock whatever its assignment is.
        mark.Sprite = manager.list.GetAssignment(variation) switch
        {
            _ when !manager.list.IsUnlocked(variation) => Icons.Lock,
            AssignmentStatus.Main => Icons.Star,
            AssignmentStatus.Active => Icons.Check,
            _ => null,
        };
    }

    private void OnButton_UnlockState()
    {
        var slots = manager.passiveManager;
        // Without a selected slot, or for a locked variation, the popup opens. An unlocked
        // variation that can't be placed in the selected slot does nothing.
        if (slots.currentSelectionID is not { } slot || !manager.list.IsUnlocked(variation))
            manager.panelManager.popupPanel.OpenPopupPanel(variation);
        else if (slots.CanPlace(variation))
            slots.ReceiveSelection(variation, slot);
    }
}
