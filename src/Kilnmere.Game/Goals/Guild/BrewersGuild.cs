namespace Kilnmere.Game.Goals;

public sealed partial class BrewersGuild(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public readonly HopShopManager hopShopManager = new();
    public readonly MapObject hall = new();
    public readonly Node boostPanel = new();
    public readonly Node boostPanelButton = new();
    public readonly float guildDemandBonus = 0.02f;
    public float guildFermentationBonus = 0.04f;
    public bool guildActive;
}
