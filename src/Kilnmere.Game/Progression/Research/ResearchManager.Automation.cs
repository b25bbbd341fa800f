using static Kilnmere.Game.Progression.ResearchSoftwarePanel;

namespace Kilnmere.Game.Progression;

public sealed partial class ResearchManager
{
    private const float RetrySeconds = 15;
    private const int MaxPendingRetries = 7;

    private bool isAutoResearchBlockedByCash;
    private int autoResearchInvokes;

    public bool isAutoResearchOn => data.Owns(Talents.AutoResearch);

    /// <summary>Prices the filling of every idle lab by each ranking.</summary>
    public void UpdateStartAllResearchButtons()
    {
        var idle = IdleLabs().Count();
        foreach (var ranking in Rankings)
        {
            var price = Rank(ranking).Take(idle).Sum(row => row.upgradeCost);
            softwarePanel.ShowPrice(ranking, price, idle > 0 && controller.CheckCash(price));
        }

        UpdateIconAlert();
    }

    /// <summary>Gives each idle lab, in order, the next research of a ranking.</summary>
    public void BuyMassResearch(MassResearchTypes ranking)
    {
        foreach (var (lab, row) in IdleLabs().Zip(Rank(ranking)).ToList())
        {
            selectedUnit = lab;
            row.SelectResearchUnit(updateBuyButtons: false);
        }

        UpdateStartAllResearchButtons();
    }

    /// <summary>Keeps the labs busy by the chosen ranking, and tries again later if cash runs short.</summary>
    public void StartNextAutoResearch()
    {
        Log.Debug("Start next auto research called.");
        var ranking = softwarePanel.currentAutoResearchType;
        if (ranking == MassResearchTypes.NotSet)
            return;

        // Labs that were all filled by hand since the last shortage need no funds.
        isAutoResearchBlockedByCash = false;
        foreach (var lab in IdleLabs())
        {
            var best = Rank(ranking).First();
            isAutoResearchBlockedByCash = !controller.CheckCash(best.upgradeCost);
            if (isAutoResearchBlockedByCash)
                break;

            selectedUnit = lab;
            best.SelectResearchUnit(updateBuyButtons: true);
        }

        if (!isAutoResearchBlockedByCash || autoResearchInvokes >= MaxPendingRetries)
            return;

        autoResearchInvokes++;
        textAlert.AddNoFunds();
        Invoke(CheckAndStartNextAutoResearch, RetrySeconds);
    }

    private void CheckAndStartNextAutoResearch()
    {
        autoResearchInvokes--;
        StartNextAutoResearch();
    }

    /// <summary>The kinds that could start now, best first. Ties stay in kind order.</summary>
    private IEnumerable<ResearchPanelUnit> Rank(MassResearchTypes ranking)
    {
        var open = researchPanel.units.Where(row => row.Shown && !row.inProgress && !row.IsFarmingLocked);
        return ranking switch
        {
            MassResearchTypes.MaxCost => open.OrderByDescending(row => row.upgradeCost),
            MassResearchTypes.MinCost => open.OrderBy(row => row.upgradeCost),
            MassResearchTypes.MaxTime => open.OrderByDescending(row => row.upgradeTimer),
            _ => open.OrderBy(row => row.upgradeTimer),
        };
    }
}
