namespace Kilnmere.Game.Production;

/// <summary>Offers a tank three yeast strains, drawn at random. A strain only tints the tank's steam.</summary>
public sealed class YeastManager : Panel
{
    private const int Offers = 3;

    public int SelectedTankID;

    private readonly YeastPanelUnit[] unit;

    public YeastManager(Controller controller)
        : base(controller, "Yeast")
    {
        unit = [.. Enumerable.Range(0, Offers).Select(row => new YeastPanelUnit(this, row))];
        Body = new Column { Items = unit };
    }

    /// <summary>The rows promise effects that no formula has, so players are not offered them.</summary>
    public bool yeastActive => controller.inEditor;

    public void OpenYeastPanel(int tankID)
    {
        if (!yeastActive)
            return;

        SelectedTankID = tankID;
        UpdateUI();
        controller.navigation.CloseAllPanels();
        Show();
        randomizeYeast();
    }

    public void SelectYeast(int yeastID, int rarityID)
    {
        Hide();
        controller.ReceiveYeastSelection(yeastID, rarityID, SelectedTankID);
    }

    private static int DrawRarity() =>
        Rng.Range(0, 10) switch
        {
            < 7 => 0,
            < 9 => 1,
            _ => 2,
        };

    private void randomizeYeast()
    {
        var strains = Enumerable.Range(0, controller.yeastList.Count).ToArray();
        Rng.Source.Shuffle(strains);
        foreach (var (row, strain) in unit.Zip(strains))
            row.UpdateYeast(controller.yeastList, strain, DrawRarity());
    }

    private void UpdateUI() => Title = $"Yeast for Tank #{SelectedTankID + 1}";
}
