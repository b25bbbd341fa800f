namespace Kilnmere.Game.Goals;

/// <summary>The guild's shop, which turns hop credits into levels that outlast a sale.</summary>
public sealed partial class HopShopManager : Column
{
    /// <summary>The styles that have rows, from lager on. A row's id is its style less one.</summary>
    private const int StyleCount = 9;

    public readonly Controller controller;

    private Data data => controller.data;

    /// <summary>The factor of a general upgrade; 1 for a kind that the shop does not sell.</summary>
    public double GetGuildUpgrade_General(Enums.Upgrades type)
    {
        foreach (var row in unit_general)
        {
            if (row.type == type)
                return row.Factor;
        }
        return 1;
    }

    public float GetBeerFillBonus2(int beerID) => GetSpeedBonus(GuildSpeed.Fill, beerID);

    public float GetBeerFermentBonus2(int beerID) => GetSpeedBonus(GuildSpeed.Ferment, beerID);

    public float GetBeerBottleBonus2(int beerID) => GetSpeedBonus(GuildSpeed.Bottle, beerID);

    public int GetTotalHopShopGuildUpgrades() =>
        data.guildStyleUpgradeLevel.Sum()
        + data.guildStyleUpgradeLevel_General.Sum()
        + GuildSpeed.All.Sum(speed => speed.Levels(data).Sum());

    /// <summary>Pays for a level and grants it, if the credits suffice.</summary>
    public bool Buy(int cost, Action grant)
    {
        if (!controller.CheckGuildResource(cost))
            return false;
        controller.SpendGuildResource(cost);
        grant();
        UpdateUI();
        return true;
    }

    protected override void OnEnabled()
    {
        UpdateUI();
        EventListener.CreditEvent += UpdateUI;
    }

    protected override void OnDisabled() => EventListener.CreditEvent -= UpdateUI;

    private float GetSpeedBonus(GuildSpeed speed, int beerID)
    {
        var id = (int)Beer.IDToEnum(beerID) - 1;
        if (id is < 0 or >= StyleCount)
            return 1;
        var masons = data.Owns(Talents.MasonsGuild) ? BrewersGuild.MasonsFactor : 1;
        return masons * (speed.Step * speed.Levels(data)[id]) + 1;
    }

    private void UpdateUI()
    {
        Array.ForEach(unit_general, row => row.UpdateUI());
        Array.ForEach(units, row => row.UpdateUI());
        inactiveNote.Shown = !controller.brewersGuild.guildActive;
        UpdateGuild2();
        UpdateLocks();
    }

    private void UpdateGuild2() => Array.ForEach(units2, row => row.UpdateUI());

    private void UpdateLocks()
    {
        var total = GetTotalHopShopGuildUpgrades();
        Array.ForEach(pages, page => page.UpdateLock(total));
    }

    private void SwitchTab(int tab)
    {
        for (var index = 0; index < pages.Length; index++)
            pages[index].Shown = index == tab;
    }
}
