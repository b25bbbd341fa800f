/*
 * Spends inspiration on talents and cash on labs and research, by clicking as a player would.
 * Experiment buys what NextTalent names until it names nothing. Research goes through the labs
 * once, buys those for sale within a share of the cash, and fills the idle ones with what
 * NextResearch picks.
 */
using static Kilnmere.Game.Content.TalentList.Talents;

namespace Kilnmere.Testing;

// Talents and research.
public sealed partial class Brewer
{
    /// <summary>
    /// These shares limit each purchase, not the sum of them: with 1000 in cash, a lab may cost up
    /// to 300 and a piece of research up to 150.
    /// </summary>
    private const double LabShare = 0.3;
    private const double ResearchShare = 0.15;

    /// <summary>What inspiration is spent on, most wanted first. Permits and the town come before all of it.</summary>
    // csharpier-ignore
    private static readonly Talents[] wishes =
    [
        Bottler, Business0, Talents.Research, Wholesale, MugClub, Business1, Business2, Business3, Business4, ZadaVedi,
        Wholesale1, WholesaleSellAll, eCommerce, PremiumThreads, Merch10, Merch100, MerchMultiplier,
        Mop, GrainForecasting, siloExpansion0, siloExpansion1, siloExpansion2, siloExpansion3,
        BusinessIntelligence, TaproomIndicators, taproomExpansion0, taproomExpansion1, taproomExpansion2,
        taproomExpansion3, Wholesale2, Wholesale3, DrownTheWorld,
        Talents.Competitions, ResearchSpeed0, baseOutputBoost0, inspirationOutputBoost0, triggeredOutputBoost0,
        inspirationOutputBoost1, triggeredOutputBoost1, outputBoostByTime, MerchMedals, MerchMedals1,
        TankSoftware, ColdCrashing, CopperPipes, Tanks0, UpgradedBottler, UpgradedOutput, CrystalBall,
        Fermentation1, Fermentation2, UpgradedBottler1, Filling1, TankSize1, FillingAndBottling,
        ResearchCost0, EffectiveResearch, Crit0, Crit1, Crit2, CritChance1, CritChance2, MoreWithLess,
        OnOffSwitch, PowerTransfer, PowerSurge, PerpetualMotion,
    ];

    private TalentTreeManager Tree => Controller.talentTreeManager;

    private void Experiment()
    {
        // The loop relies on each purchase making the talent owned, since NextTalent passes over
        // owned ones. It also ends when the next talent in line costs too much inspiration, even
        // if a later wish is affordable, so that the inspiration is saved up.
        while (Navigation.talentButton.Interactable && NextTalent() is { } unit)
        {
            Open(Tree.screen, Navigation.talentButton);
            game.Click(unit);
            game.Click(Tree.panel.purchaseButton);
            // IndexOf gives -1 for a talent that is no permit, which leads on to the town's
            // buildings. The index starts at 0, so the first permit is noted as room 1.
            if (TalentList.Permits.IndexOf(unit.talent) is var permit and >= 0)
            {
                Achieve(unit.talent == Expansion14 ? "room 15: the rival falls" : $"room {permit + 1}");
                Linger(5.Seconds());
            }
            else if (TownBuilding.All.FirstOrDefault(building => building.Talent == unit.talent) is { } building)
            {
                Achieve(building.Header);
            }
        }
    }

    /// <summary>The first wish whose cans are brewed; nothing, if inspiration has to be saved up for it.</summary>
    private TalentUnit? NextTalent() =>
        TalentList
            .Permits.Concat(TownBuilding.All.Select(building => building.Talent))
            .Concat(wishes)
            .Where(talent => !Data.Owns(talent) && Tree.GetSkillRequirement(talent))
            .Select(Tree.GetUnit)
            .FirstOrDefault(unit => unit is { Shown: true, FirstStyle.IsMet: true, SecondStyle.IsMet: true })
            is { Inspiration.IsMet: true } next
            ? next
            : null;

    /// <summary>Buys labs, and gives each idle one the quickest research that is cheap enough.</summary>
    private void Research()
    {
        var research = Controller.researchManager;
        if (!Data.Owns(Talents.Research) || !Navigation.researchButton.Interactable)
            return;

        foreach (var lab in research.units)
        {
            var isForSale = lab is { unlocked: false, nextInUnlockQueue: true, expansionUnlockAvailable: true };
            if (isForSale && ResearchManager.unlockCost[lab.id] <= Cash * LabShare)
            {
                OpenLabs();
                Press(lab, "Unlock");
            }

            // The lab's state is read again here, so one bought just above gets its research in
            // the same pass. A lab with research under way is left alone.
            if (!lab.unlocked || research.GetResearch(lab.id) is not null || NextResearch() is not { } kind)
                continue;

            OpenLabs();
            game.Click(lab.startResearchButton);
            Press(Playtest.FindIn(research.researchPanel, ResearchList.Get(kind).Name), "Buy");
        }

        // Called right before a purchase, so a pass that buys nothing opens no screen.
        void OpenLabs()
        {
            Open(research.screen, Navigation.researchButton);
            Open(research.screen.labList, research.screen.researchTab);
        }
    }

    /// <summary>
    /// Picks the lowest level among the unlocked kinds that no lab has selected and that are cheap
    /// enough; at equal levels the enum's order decides, so levels 3, 1, 1 give the second. The
    /// cast to a nullable type makes an empty result null, where the plain enum would give its zero
    /// value.
    /// </summary>
    private ResearchList.Research? NextResearch() =>
        Enum.GetValues<ResearchList.Research>()
            .Where(kind =>
                TheGrid.research.CheckUnlocked(kind)
                && !Data.selectedResearchID.Contains((int)kind)
                && Controller.researchManager.CalculateResearchCost(kind) <= Cash * ResearchShare
            )
            .OrderBy(kind => Data.researchUnitLevels[(int)kind])
            .Cast<ResearchList.Research?>()
            .FirstOrDefault();
}
