/*
 * Shows the offering cycle as a bar with a timer on it, and hands the manager's
 * OnButton_OpenTemple to its base as the action. OnUpdate reads the bar's fill from the manager,
 * while a Refresher rewrites the text at its own interval. It starts hidden.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The offering cycle's countdown, beside the resources. It leads to the temple.</summary>
public sealed class FinalBuildingTopBarUI : Control
{
    private const float TextSeconds = 0.05f;

    private readonly BeerTempleManager manager;
    private readonly Bar progressBar = new(Theme.Gold, 26)
    {
        Track = Theme.Panel,
        Anchor = Anchor.Across,
        Margin = new(26, 0, 0, 0),
    };

    public FinalBuildingTopBarUI(BeerTempleManager manager)
        : base("Offering cycle", manager.OnButton_OpenTemple)
    {
        this.manager = manager;
        Shown = false;
        Size = new(132, 40);
        Add([
            progressBar,
            new Image(Art.Get("talents/temple"), 38) { Anchor = Anchor.Left },
            new Refresher(UpdateText, TextSeconds),
        ]);
    }

    private Label timerText => progressBar.Label;

    protected override void OnUpdate() => progressBar.Fill = manager.CycleFraction;

    /// <summary>
    /// The idle test comes first, so a stopped cycle reads as idling whatever tickProgress holds; a
    /// running one at -0.02 reads 0.
    /// </summary>
    private void UpdateText() =>
        timerText.Text =
            !manager.controller.data.offeringCycleOn ? "Idling..."
            : manager.tickProgress < 0 ? "0"
            : UnitManager.ConvertTimer(manager.tickProgress, seconds: true, secondDecimals: true);
}
