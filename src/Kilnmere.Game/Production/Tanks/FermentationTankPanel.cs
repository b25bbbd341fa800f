namespace Kilnmere.Game.Production;

/// <summary>Shows one tank: its batch, its grain bill and its upgrade.</summary>
public sealed partial class FermentationTankPanel : Node
{
    public readonly Node tankOnOff = new();
    public readonly Node softwareButtonHolder = new();
    public readonly Node upgradeButton = new();
    public readonly FermentationSoftware software = new();

    public int tankID;

    public void PostDataLoadSetup() { }

    public void OpenPanel(int id) => tankID = id;

    public void UpdateUI() { }
}
