/*
 * Turns a talent into the picture that stands for it. Get is the only way in: it looks the talent
 * up in the emblems table and, when there is no entry, hands Art.Compose a name and a function
 * that draws the picture. That function calls DrawPermit with a room number worked out from the
 * talent's place in TalentList.Permits, and DrawPermit lays out one coloured plot per room on a
 * grid. The table and the grid constants are only read after they are set up.
 */
namespace Kilnmere.Game.Content;

/// <summary>The picture of each talent.</summary>
public static class TalentIcons
{
    /// <summary>
    /// Plots in one row before the next row starts. TalentList.Permits has 15 entries, so its last
    /// one draws 16 plots, which exactly fill four rows of four; a longer list would begin a fifth
    /// row at Y 18.6 + 4 * 7.5 = 48.6.
    /// </summary>
    private const int RoomsAcross = 4;
    /// <summary>
    /// Distance from the start of one plot to the start of the next, the same in both directions.
    /// If it fell below PlotSize, neighbours would overlap; the difference, 7.5 - 6.4 = 1.1, is the
    /// gap between them.
    /// </summary>
    private const float PlotPitch = 7.5f;
    /// <summary>
    /// Side of a square plot, passed as both width and height. A full grid spans 3 * 7.5 + 6.4 =
    /// 28.9 units each way, so changing this moves its far edges.
    /// </summary>
    private const float PlotSize = 6.4f;

    /// <summary>
    /// Position of plot 0, from which the others are offset by whole pitches. The last column runs
    /// from 15.6 + 22.5 = 38.1 to 44.5 and the last row from 41.1 to 47.5. These are in the same
    /// units as Emblem.Size, so a change to that size means working them out again.
    /// </summary>
    private static readonly Vector2 firstPlot = new(15.6f, 18.6f);
    /// <summary>
    /// Given to plots whose index is below the room number; for room 3 these are plots 0, 1 and 2.
    /// </summary>
    private static readonly Color builtPlot = Color.Hex(0xCF6B4B);
    /// <summary>
    /// Given to the plot whose index equals the room number. The indexes run from 0 up to and
    /// including that number, so exactly one plot per picture has this colour, the last.
    /// </summary>
    private static readonly Color newPlot = Color.Hex(0x2FB344);

    /// <summary>
    /// Pictures named by one or two art paths. Rank tells apart talents that share the same paths,
    /// such as Crit1 and Crit2. The expansion permits are left out on purpose of the lookup in Get:
    /// an entry for one would replace its drawn floor plan. The index syntax overwrites on a
    /// repeated key instead of throwing, so a talent listed twice would silently keep the later
    /// picture.
    /// </summary>
    private static readonly Dictionary<Talents, Emblem> emblems = new()
    {
        [Talents.Bottler] = new("talents/bottler"),
        [Talents.UpgradedBottler] = new("talents/bottler", "talents/boost"),
        [Talents.UpgradedOutput] = new("talents/sensor"),
        [Talents.UpgradedBottler1] = new("talents/robot-arm"),
        [Talents.CopperPipes] = new("talents/pipe"),
        [Talents.Tanks0] = new("talents/tank", "talents/boost"),
        [Talents.Filling1] = new("talents/pump"),
        [Talents.TankSize1] = new("talents/force-field"),
        [Talents.FillingAndBottling] = new("talents/magnet"),
        [Talents.TankSoftware] = new("talents/monitor"),
        [Talents.OnOffSwitch] = new("talents/switch"),
        [Talents.PowerTransfer] = new("talents/plug"),
        [Talents.PowerSurge] = new("talents/bolt"),
        [Talents.PerpetualMotion] = new("talents/infinity"),
        [Talents.ColdCrashing] = new("talents/snowflake"),
        [Talents.Crit0] = new("talents/twin-cans"),
        [Talents.Crit1] = new("talents/twin-cans", "talents/boost", Rank: 1),
        [Talents.Crit2] = new("talents/twin-cans", "talents/boost", Rank: 2),
        [Talents.CritChance1] = new("talents/dice", Rank: 1),
        [Talents.CritChance2] = new("talents/dice", Rank: 2),
        [Talents.Fermentation1] = new("icons/yeast", "talents/boost"),
        [Talents.Fermentation2] = new("talents/crystals"),
        [Talents.PreferredSupplier] = new("talents/tank", "icons/cash"),
        [Talents.Mop] = new("talents/mop"),
        [Talents.Mop01] = new("talents/mop", Rank: 1),
        [Talents.Mop02] = new("talents/mop", Rank: 2),
        [Talents.Mop03] = new("talents/mop", Rank: 3),
        [Talents.MaidService] = new("talents/bucket"),
        [Talents.BreweryDog] = new("talents/dog"),
        [Talents.PuppyChaos] = new("talents/paw"),
        [Talents.spillSpeed10x] = new("talents/spill", "talents/bolt"),
        [Talents.LargerHopSilos] = new("icons/hop", "talents/snowflake"),
        [Talents.LargerGrainSilos] = new("icons/grain", "talents/boost"),
        [Talents.GrainNegotiations] = new("talents/sack", "icons/cash"),
        [Talents.GrainForecasting] = new("icons/grain", "icons/chart"),
        [Talents.siloExpansion0] = new("talents/silo", Rank: 1),
        [Talents.GrainAnalytics] = new("talents/magnifier"),
        [Talents.siloExpansion1] = new("talents/silo", Rank: 2),
        [Talents.siloExpansion2] = new("talents/silo", Rank: 3),
        [Talents.siloExpansion3] = new("talents/silo", Rank: 4),
        [Talents.MoreWithLess] = new("talents/weight"),
        [Talents.AutoBuyer0] = new("talents/sack", "icons/gear", Rank: 1),
        [Talents.AutoBuyer1] = new("talents/sack", "icons/gear", Rank: 2),
        [Talents.AutoBuyer2] = new("talents/sack", "icons/gear", Rank: 3),
        [Talents.AutoBuyerRefill0] = new("talents/sack", "talents/moon", Rank: 1),
        [Talents.AutoBuyerRefill1] = new("talents/sack", "talents/moon", Rank: 2),
        [Talents.UnlockFarming] = new("talents/tractor"),
        [Talents.CultivationStorage0] = new("talents/greenhouse"),
        [Talents.Greenhouse] = new("talents/greenhouse", "icons/star"),
        [Talents.CultivationStorage1] = new("talents/barn"),
        [Talents.CultivationStorage2] = new("talents/barn", "icons/star"),
        [Talents.RebuildFirehouse] = new("talents/firehouse"),
        [Talents.RebuildBank] = new("talents/bank"),
        [Talents.RebuildPolicehouse] = new("talents/police"),
        [Talents.RebuildMuseum] = new("talents/museum"),
        [Talents.RebuildHospital] = new("talents/hospital"),
        [Talents.RebuildMall] = new("talents/mall"),
        [Talents.RebuildSchool] = new("talents/school"),
        [Talents.RebuildCourthouse] = new("talents/courthouse"),
        [Talents.RebuildFinalBuilding] = new("talents/temple"),
        [Talents.monkOffering] = new("talents/monk"),
        [Talents.monkOffering1] = new("talents/monk", Rank: 1),
        [Talents.monkOffering2] = new("talents/monk", Rank: 2),
        [Talents.Research] = new("icons/flask"),
        [Talents.ResearchControlPanel] = new("talents/console"),
        [Talents.AutoResearch] = new("talents/scientist"),
        [Talents.ResearchSpeed0] = new("icons/flask", "icons/clock"),
        [Talents.ResearchCost0] = new("icons/flask", "icons/cash"),
        [Talents.EffectiveResearch] = new("talents/microscope"),
        [Talents.baseOutputBoost0] = new("talents/potion"),
        [Talents.inspirationOutputBoost0] = new("talents/potion", "icons/inspiration", Rank: 1),
        [Talents.triggeredOutputBoost0] = new("talents/potion", "talents/bolt", Rank: 1),
        [Talents.inspirationOutputBoost1] = new("talents/potion", "icons/inspiration", Rank: 2),
        [Talents.triggeredOutputBoost1] = new("talents/potion", "talents/bolt", Rank: 2),
        [Talents.outputBoostByTime] = new("talents/hourglass"),
        [Talents.Competitions] = new("icons/trophy"),
        [Talents.BrewersGuild] = new("icons/hop-credit"),
        [Talents.MasonsGuild] = new("talents/trowel"),
        [Talents.moreCompetitionOptions] = new("icons/trophy", "icons/plus"),
        [Talents.CompetitionFeeReduction] = new("talents/ticket"),
        [Talents.TrophyCase] = new("talents/trophy-case"),
        [Talents.HallOfFame] = new("talents/laurel"),
        [Talents.JudgeBribing] = new("talents/money-bag"),
        [Talents.resetCompetitions] = new("icons/clipboard", "talents/swap"),
        [Talents.competitionProductionBoost0] = new("icons/medal", "talents/bolt", Rank: 1),
        [Talents.competitionProductionBoost1] = new("icons/medal", "talents/bolt", Rank: 2),
        [Talents.Spy] = new("talents/binoculars"),
        [Talents.marketBoom0] = new("talents/rocket", Rank: 1),
        [Talents.marketBoom1] = new("talents/rocket", Rank: 2),
        [Talents.marketBoom2] = new("talents/rocket", Rank: 3),
        [Talents.nextMarket0] = new("icons/chart", "talents/swap", Rank: 1),
        [Talents.nextMarket1] = new("icons/chart", "talents/swap", Rank: 2),
        [Talents.Wholesale] = new("talents/truck"),
        [Talents.eCommerce] = new("talents/cart"),
        [Talents.Wholesale1] = new("talents/warehouse", Rank: 1),
        [Talents.WholesaleSellAll] = new("talents/price-tag"),
        [Talents.ExpandedDistribution] = new("talents/truck", "icons/plus"),
        [Talents.BrandValue] = new("talents/gem"),
        [Talents.Wholesale2] = new("talents/warehouse", Rank: 2),
        [Talents.DistributorMarketing] = new("talents/gem", "talents/megaphone"),
        [Talents.Wholesale3] = new("talents/warehouse", Rank: 3),
        [Talents.Billboards] = new("talents/billboard"),
        [Talents.DrownTheWorld] = new("talents/wave"),
        [Talents.Business0] = new("talents/megaphone"),
        [Talents.MugClub] = new("icons/mug", "icons/star"),
        [Talents.CrystalBall] = new("talents/crystal-ball"),
        [Talents.Business1] = new("talents/briefcase"),
        [Talents.Business2] = new("talents/abacus"),
        [Talents.Business3] = new("talents/globe"),
        [Talents.Business4] = new("talents/suit"),
        [Talents.ZadaVedi] = new("talents/television"),
        [Talents.PremiumThreads] = new("talents/shirt"),
        [Talents.Merch10] = new("talents/cap"),
        [Talents.Merch100] = new("talents/parcel"),
        [Talents.MerchMultiplier] = new("talents/knight"),
        [Talents.MerchMedals] = new("talents/shirt", "icons/medal", Rank: 1),
        [Talents.MerchMedals1] = new("talents/shirt", "icons/medal", Rank: 2),
        [Talents.BusinessIntelligence] = new("icons/chart", "icons/inspiration"),
        [Talents.TaproomIndicators] = new("talents/gauge"),
        [Talents.taproomExpansion0] = new("talents/tap", Rank: 1),
        [Talents.taproomExpansion1] = new("talents/tap", Rank: 2),
        [Talents.taproomExpansion2] = new("talents/tap", Rank: 3),
        [Talents.taproomExpansion3] = new("talents/tap", Rank: 4),
        [Talents.BeerHall] = new("talents/beer-hall"),
        [Talents.RobotBartender] = new("talents/robot"),
        [Talents.ArtificialIntelligence] = new("talents/chip"),
        [Talents.HighClassBartenders] = new("talents/robot-butler"),
        [Talents.AutoDemand] = new("talents/brain"),
        [Talents.TaproomPrice0] = new("talents/barrel"),
        [Talents.DisableBeerSales] = new("icons/can", "icons/cross"),
        [Talents.TaproomDiscounts] = new("talents/tap", "icons/cash"),
        [Talents.ExpandedReach] = new("talents/map-pin"),
        [Talents.Flagship] = new("talents/flag"),
        [Talents.FlagshipTankConversion] = new("talents/tank", "talents/flag", Rank: 1),
        [Talents.SecondFlagshipTankConversion] = new("talents/tank", "talents/flag", Rank: 2),
        [Talents.ThirdFlagshipTankConversion] = new("talents/tank", "talents/flag", Rank: 3),
        [Talents.FlagshipChange0] = new("talents/flag", "talents/swap", Rank: 1),
        [Talents.FlagshipChange1] = new("talents/flag", "talents/swap", Rank: 2),
        [Talents.FlagshipChange2] = new("talents/flag", "talents/swap", Rank: 3),
    };

    /// <summary>
    /// IndexOf counts from 0 and the starting room has no permit, hence the + 1: Expansion0 gives
    /// room 1, a plan with one built plot and one new. A talent that is in neither the table nor
    /// Permits gets -1 + 1 = 0, which draws a single plot in the new colour and does not throw. The
    /// composed name uses the enum member's name, as in "talents/Expansion0", so it differs for
    /// each permit and changes if the member is renamed.
    /// </summary>
    public static Sprite Get(Talents talent) =>
        emblems.TryGetValue(talent, out var emblem)
            ? emblem.Sprite
            : Art.Compose($"talents/{talent}", () => DrawPermit(TalentList.Permits.IndexOf(talent) + 1));

    /// <summary>A floor plan with the rooms built so far, and the one that the permit adds.</summary>
    private static Sprite DrawPermit(int room)
    {
        // The count is room + 1 because the plot at index room is drawn as well. Operators run
        // left to right, so the remainder and the whole-number division come before the
        // multiplication by the pitch: index 6 is column 2, row 1, at X 15.6 + 15 = 30.6 and Y
        // 18.6 + 7.5 = 26.1. Making RoomsAcross a float would break the rows, since the division
        // would then keep its fraction.
        var plots = Enumerable
            .Range(0, room + 1)
            .Select(index =>
                (
                    Art.Get("talents/plot").Recolor(("#FF00FF", index == room ? newPlot : builtPlot)),
                    firstPlot.X + index % RoomsAcross * PlotPitch,
                    firstPlot.Y + index / RoomsAcross * PlotPitch,
                    PlotSize,
                    PlotSize
                )
            );
        // The permit sheet comes first in the list and fills the whole square; the plots follow in
        // index order. The plots query is lazy, so its art is fetched and recoloured here, when
        // the spread walks through it, and only once.
        return Sprite.Stack(
            Emblem.Size,
            Emblem.Size,
            [(Art.Get("talents/permit"), 0, 0, Emblem.Size, Emblem.Size), .. plots]
        );
    }
}
