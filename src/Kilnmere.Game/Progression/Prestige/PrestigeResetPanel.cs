/*
 * Shows what a reset would refund and whether it is still allowed. The panel only displays: the
 * manager works out the refund, owns the limit and carries out the reset, while a Refresher keeps
 * calling UpdateAll to follow the run.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Offers to refund every headquarters upgrade while the run is young.</summary>
public sealed class PrestigeResetPanel : Panel
{
    private readonly PrestigeManager manager;
    private readonly Label refundText = new("", Theme.Title) { Name = "Refund" };
    private readonly Label tooLateText = new(
        "This brewery has brewed too much to reset. Try again early in your next one."
    )
    {
        Name = "Too late",
        Color = Theme.Bad,
        Align = Align.Center,
    };
    private readonly Button resetButton;

    public PrestigeResetPanel(PrestigeManager manager)
        : base(manager.controller, "Reset Upgrades", PanelKind.Popup)
    {
        this.manager = manager;

        // Opening the panel only shows it, so the refund and the button's state come from the
        // Refresher at the end of this column.
        Body = new Column
        {
            new Image(PrestigeArt.Reset, 84),
            new Label("Give up every headquarters upgrade and get back all that you paid for them.")
            {
                Align = Align.Center,
            },
            new Card
            {
                new Row { Justify = Align.Center, Items = [new Image(Icons.AlphaYeast, 40), refundText] },
            },
            new Label("Only until this brewery has brewed 3M beers.", Theme.Caption) { Align = Align.Center },
            tooLateText,
            new Refresher(UpdateAll, 1),
        };
        // ClaimResetTokens checks the limit and the yeast again at the click, so it does not rely
        // on the button's state being up to date.
        Footer = resetButton = new("Reset", manager.ClaimResetTokens)
        {
            Style = Theme.Premium,
            Icon = Icons.Yeast,
            Detail = $"x{PrestigeManager.ResetYeastCost}",
            Height = 56,
        };
    }

    /// <summary>The run goes on brewing behind the panel, and may pass the last moment for a reset.</summary>
    public void UpdateAll()
    {
        // Worked out afresh from the unlocks and levels at present prices, so a change to
        // PrestigeCosts changes the refund too.
        refundText.Text = manager.CalculateTalentResetTokens().Fixed(0);
        // Follows the brewing limit alone. With too little yeast the button stays live, and the
        // click brings up the notice instead. Exactly 3,000,000 cans is already too late.
        resetButton.Interactable = manager.IsResetAvailable;
        tooLateText.Shown = !manager.IsResetAvailable;
    }
}
