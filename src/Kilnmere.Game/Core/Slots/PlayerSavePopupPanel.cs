/*
 * Serves all slots with one popup: Open sets the slot, fills the controls and shows the panel.
 * Save and load compare the slot's game with the live one and ask first if the further one would
 * be given up, then pass the request to the manager, which does the work and refreshes the panels.
 */
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Core;

/// <summary>What one slot holds, with the buttons to save into it, load it or start a new game.</summary>
public sealed partial class PlayerSavePopupPanel : Panel
{
    private SaveFileType type;

    public void Open(SaveFileType slot)
    {
        // Must be set before UpdateAll, which reads the slot from this field, as do the button
        // handlers later.
        type = slot;
        UpdateAll();
        Show();
    }

    public void UpdateAll()
    {
        Title = GetHeaderText(type);
        icon.Sprite = PlayerSavePanelUnit.IconOf(type);
        descriptionText.Text = GetDescriptionText(type);

        var save = manager.GetSaveData(type);
        // A game saved before the opening tutorial is done would be refused by the manager on
        // loading, so saving waits for it.
        saveButton.Interactable = data.IsDone(TutorialList.T.Opening);
        loadButton.Interactable = details.Shown = save is not null;
        unavailableText.Shown = save is null;
        unavailableText.Text =
            SaveSystem.IsSlotDamaged(type) ? "This slot's file is damaged. Saving here keeps it aside."
            : manager.IsKnown(type) ? "No Save Found"
            : "This slot has not been read from the server, so what it holds is not known.";
        // The rows below keep the previous slot's figures, but details is hidden by now.
        if (save is null)
            return;

        date.Text = PlayerSavePanelUnit.FormatDate(save, " ");
        cash.Text = save.totalGameCash.AsCash();
        tanks.Text = $"{Calculations.SumBoolTypesInArray(save.unlockedTanks)}";
        tokens.Text = save.totalAlphaYeast.AsWhole();
        breweriesSold.Text = $"{save.totalBreweriesSold}";
    }

    private void OnButton_Save()
    {
        // IsAhead compares tokens first, then tanks: a slot with 5 tokens and 3 tanks is ahead of
        // a live game with 5 and 2, so the player is asked. An equal game is overwritten without a
        // question.
        if (manager.GetSaveData(type) is { } save && IsAhead(save, data))
            Ask("The brewery in this slot is further on than yours. Save over it?", Save);
        else if (!manager.IsKnown(type))
            Ask(
                "This slot has not been read from the server, and it may hold a brewery further on. Save over it?",
                Save
            );
        else
            Save();

        void Save() => manager.ReceivePlayerSaveRequest(type);
    }

    private void OnButton_Load()
    {
        if (manager.GetSaveData(type) is { } save && IsAhead(data, save))
            Ask("Your brewery is further on than the one in this slot. Go back to it all the same?", Load);
        else
            Load();

        void Load() => manager.ReceivePlayerLoadRequest(type);
    }

    private void OnButton_StartNewGame() =>
        Ask(
            "Start again from nothing? All progress that is not saved in a slot will be lost.",
            manager.ReceiveNewGameRequest
        );

    private void Ask(string question, Action confirmed) =>
        controller.navigation.confirmationPanel.EnablePanel(question, confirmed, Icons.Warning);
}
