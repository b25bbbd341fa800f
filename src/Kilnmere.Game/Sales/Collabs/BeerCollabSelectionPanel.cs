/*
 * Lists slots 1 to 5 of the current beer in a popup. The rows are made once and refreshed at each
 * opening, because the beer and its unlocks may have changed since the last.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Asks which of a beer's collaborations to unlock next.</summary>
public sealed class BeerCollabSelectionPanel : Panel
{
    private readonly BeerCollabSelectionUnit[] units;

    public BeerCollabSelectionPanel(Controller controller, BeerCollabManager manager)
        : base(controller, "Choose a Partner", PanelKind.Popup)
    {
        units =
        [
            .. Enumerable
                .Range(1, BeerCollabManager.VersionCount - 1)
                .Select(slot => new BeerCollabSelectionUnit(manager, slot)),
        ];
        Body = new Column { Items = units };
    }

    protected override void OnEnabled() => Array.ForEach(units, row => row.UpdateUI());
}
