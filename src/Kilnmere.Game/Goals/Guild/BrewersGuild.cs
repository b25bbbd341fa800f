namespace Kilnmere.Game.Goals;

/// <summary>The guild: home of the boosts, the balloons, the hop shop and the weekly challenge.</summary>
public sealed class BrewersGuild : Manager
{
    /// <summary>How much the Masons Guild experiment adds to the guild's speed bonuses.</summary>
    public const float MasonsFactor = 1.5f;

    private const float initialGuildFermentationBonus = 0.04f;
    private const float HallCells = 12;

    /// <summary>Demand for each of a style's levels in the hop shop.</summary>
    public readonly float guildDemandBonus = 0.02f;

    public readonly HopShopManager hopShopManager;
    public readonly BrewersGuildPanel parent;
    public readonly BrewersGuildIcon icon;
    public readonly Landmark hall;

    public BrewersGuild(Controller controller)
        : base(controller)
    {
        hopShopManager = new(controller);
        parent = new(controller, hopShopManager);
        icon = controller.stage.SideIcons.Add(new BrewersGuildIcon(controller, OpenPanel));
        hall = controller.stage.Objects.Add(
            new Landmark("Guild hall", "guild/hall", MapPlan.Guild, HallCells, OpenPanel)
        );
    }

    /// <summary>Fermentation speed for each of a style's levels in the hop shop.</summary>
    public float guildFermentationBonus { get; private set; } = initialGuildFermentationBonus;

    /// <summary>The style levels count only while this is set.</summary>
    public bool guildActive { get; private set; }

    public Node boostPanel => parent.boosts.Page;

    public Node boostPanelButton => parent.boosts.Mark;

    public void SetupClass()
    {
        parent.boosts.Page.Add(controller.boosts.boostPanel).Grow = 1;
        parent.balloons.Page.Add(controller.balloonManager.panel);
        parent.weeklyChallenge.Page.Add(controller.challengeManager.panel);
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.SecondEvent += OnSecond;
    }

    public void PostDataLoadSetup() => icon.UpdateState();

    public void ActivateGuild()
    {
        guildActive = true;
        controller.beerManager.tapRoom.CalculateAllDemand();
        controller.brewingManager.CalculateAllFermentationTankStats();
    }

    private void OpenPanel() => controller.navigation.SwitchNavigation("guild");

    private void OnSecond(int seconds) => icon.UpdateState();

    private void UnlockTalent(int id, bool initial)
    {
        if (id == (int)Talents.MasonsGuild)
            guildFermentationBonus = initialGuildFermentationBonus * MasonsFactor;
        else if (id == (int)Talents.BrewersGuild)
            ActivateGuild();
    }
}
