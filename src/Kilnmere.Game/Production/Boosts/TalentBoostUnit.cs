namespace Kilnmere.Game.Production;

/// <summary>A row for the triggered output boost. The list keeps it hidden: that boost has a popup of its own.</summary>
public sealed class TalentBoostUnit : Column
{
    private readonly Controller controller;
    private readonly Button button;
    private readonly Label amountText = new("", Theme.Caption);

    public TalentBoostUnit(Controller controller, string header, Sprite picture)
    {
        this.controller = controller;
        button = new("Trigger", Trigger) { Size = new(BoostUnit.ButtonWidth, 60), FontSize = 15 };
        Add([BoostUnit.CreateRow(header, picture, amountText, button), new Refresher(UpdateUI, 1)]);
    }

    private void UpdateUI()
    {
        var brewing = controller.brewingManager;
        amountText.Text = $"{brewing.talentAlchemyOutputMultiplier.Fixed(2)}x";
        button.Text = brewing.GetOutputBoostButtonString();
        button.Interactable = brewing.IsAlchemyOutputAvailable();
    }

    private void Trigger()
    {
        controller.brewingManager.TriggerAlchemyOutputBoost();
        UpdateUI();
    }
}
