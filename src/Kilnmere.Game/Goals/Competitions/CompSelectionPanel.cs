/*
 * Lists the candidates of whichever slot the manager has as current, one card for each, and
 * redraws them whenever it is enabled. The reset button spends the slot's redraw on a new list and
 * then shows it.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Offers a slot's three candidates.</summary>
public sealed class CompSelectionPanel : Column
{
    public readonly CompSelectionUnit[] unit;
    public readonly Button competitionResetButton;

    private readonly Competitions manager;

    public CompSelectionPanel(Competitions manager)
    {
        this.manager = manager;
        Shown = false;
        unit =
        [
            .. Enumerable.Range(0, CompetitionSlot.CandidateCount).Select(id => new CompSelectionUnit(manager, id)),
        ];
        // The last card is built like the others but starts locked, until a caller unlocks it
        // through the unit array.
        unit[^1].SetLockState(locked: true);
        Add(unit);
        competitionResetButton = Add(
            new Button("New Entry List", ResetCompetitions) { Shown = false, Detail = "Once a day" }
        );
    }

    public void UpdateFees() => Array.ForEach(unit, candidate => candidate.UpdateFee());

    protected override void OnEnabled() => UpdateUI();

    private void UpdateUI()
    {
        Array.ForEach(unit, candidate => candidate.UpdateUI());
        UpdateButton();
    }

    private void UpdateButton() => competitionResetButton.Interactable = manager.CurrentSlot.RedrawAvailable;

    private void ResetCompetitions()
    {
        var slot = manager.CurrentSlot;
        // Both properties return references, so this writes straight into the record. Clearing
        // RedrawAvailable also disables the button in the UpdateUI call below.
        slot.Assigned = slot.RedrawAvailable = false;
        manager.CalculateCompetitionParameters(slot.IsShop);
        UpdateUI();
    }
}
