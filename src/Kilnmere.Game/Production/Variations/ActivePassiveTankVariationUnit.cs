/*
 * Draws one passive slot as a card and keeps it in step with the slot manager. CreateAll makes the
 * full set, and UpdateAll then reads the slot's status, assignment and hurdle to choose which of
 * three contents to show. A click on the card hands the slot's ID to the caller's action, while
 * the info button opens the popup for the stored variation.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The card of one passive slot: locked, empty, or holding a variation.</summary>
public sealed class ActivePassiveTankVariationUnit : CardButton
{
    public const int PerRow = 4;

    private readonly TankVariationManager manager;
    private readonly int id;
    private readonly TankVariationHolder holder;
    private readonly Button infoButton;
    private readonly Node empty;
    private readonly Node locked;
    private readonly Label lockTopText = new("", Theme.Caption) { FontSize = Theme.SmallestText, Align = Align.Center };
    private readonly Label lockBottomText = new("", Theme.Strong) { Align = Align.Center };

    /// <summary>
    /// Private, so that cards come only from CreateAll. The ID counts from 0 and the name from 1:
    /// ID 0 is "Slot 1".
    /// </summary>
    private ActivePassiveTankVariationUnit(TankVariationManager manager, int id, Action<int> clicked)
        : base($"Slot {id + 1}", () => clicked(id))
    {
        (this.manager, this.id) = (manager, id);
        Color = Theme.Panel;
        Height = 126;
        Content.Padding = 5;

        holder = Add(new TankVariationHolder(manager, TankVariationHolder.CardPicture));
        empty = Add(
            new Column { Align = Align.Center, Items = [new Image(Icons.Plus, 34), new Label("Empty", Theme.Caption)] }
        );
        locked = Add(new Column { Spacing = 2, Items = [new Image(Icons.Lock, 26), lockTopText, lockBottomText] });
        infoButton = AddOwn(
            new IconButton("Info", Icons.Info, OnButton_OpenUnitInfo, 28)
            {
                Anchor = Anchor.TopRight,
                Floating = true,
                Radius = 9,
            }
        );
    }

    /// <summary>The variation that the slot holds, or held last.</summary>
    public Variations variation => manager.controller.data.passiveVariationUnits[id];

    /// <summary>
    /// The array index equals the slot ID, from 0 to SlotCount - 1.
    /// </summary>
    public static ActivePassiveTankVariationUnit[] CreateAll(TankVariationManager manager, Action<int> clicked) =>
        [
            .. Enumerable
                .Range(0, TankVariationPassiveManager.SlotCount)
                .Select(id => new ActivePassiveTankVariationUnit(manager, id, clicked)),
        ];

    public void UpdateAll()
    {
        var slots = manager.passiveManager;
        var status = slots.GetStatus(id);
        // Asks the manager whether the slot is filled, because the variation property still
        // returns a value for an emptied slot.
        var assigned = slots.GetVariation(id) is not null;

        Shown = status != Status.Type.Hidden;
        Interactable = status == Status.Type.Unlocked;
        // With no slot selected the ID is null, which equals no card's ID.
        Selected = slots.currentSelectionID == id;
        // These three lines show exactly one of holder, empty and locked: an unlocked slot shows
        // one of the first two, and any other status the last.
        holder.Shown = infoButton.Shown = Interactable && assigned;
        empty.Shown = Interactable && !assigned;
        locked.Shown = !Interactable;

        // Runs for empty and locked slots too, where the holder is hidden.
        holder.UpdateVariationHolder(variation);
        var hurdle = slots.passiveSlotHurdleLevels[id];
        lockTopText.Text = $"Upgrade tanks {hurdle} times to unlock";
        lockBottomText.Text = $"{slots.GetHurdleNumerator()} / {hurdle}";
    }

    private void OnButton_OpenUnitInfo() => manager.panelManager.popupPanel.OpenPopupPanel(variation);
}
