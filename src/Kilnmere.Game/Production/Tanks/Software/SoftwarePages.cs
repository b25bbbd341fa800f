/*
 * Builds each statistics page as data: a title and labelled functions that turn a tank into a
 * factor. Nothing is computed while a page is built; the functions capture the manager or
 * controller and read it when they are called, so a page that is kept still yields current
 * figures. The three phase pages share their rows through Speed, while the others list their own.
 * Rows with InTotal false are shown but are not meant for the product.
 */
namespace Kilnmere.Game.Production;

/// <summary>The rows of the tank software's statistics pages.</summary>
public static class SoftwarePages
{
    /// <summary>
    /// Every factor here discards its tank, so the page reads the same for whichever tank is
    /// passed. Headquarters is listed without counting: with factors of 2, 1.5 and 3 the counted
    /// product is 3, not 9.
    /// </summary>
    public static SoftwarePage TankSize(BrewingManager brewing) =>
        new(
            "Tank Size: <color=green>",
            new("Experiments", _ => brewing.talentTankSizeMultiplier),
            new("Research", _ => brewing.CalculateTankSizeResearchBonus()),
            new("Headquarters", _ => brewing.prestigeTankSizeBoost, InTotal: false)
        );

    /// <summary>
    /// Only the guild function looks at the tank, through its beerID; the other four passed in here
    /// read values that the manager holds for all tanks.
    /// </summary>
    public static SoftwarePage FillSpeed(BrewingManager brewing) =>
        Speed(
            "Fill Speed: <color=green>",
            brewing,
            talents: _ => brewing.talentFillSpeedBonus,
            research: _ => brewing.CalculateFillSpeedResearchBonus(),
            headquarters: _ => brewing.prestigeFillBoost,
            variation: _ => brewing.variationFillMultiplier,
            guild: tank => brewing.HopShop.GetBeerFillBonus2(tank.beerID)
        );

    /// <summary>
    /// The guild row is the product of two bonuses for the tank's beer, so 1.2 and 1.5 appear as a
    /// single factor of 1.8.
    /// </summary>
    public static SoftwarePage FermentationSpeed(BrewingManager brewing) =>
        Speed(
            "Ferment Speed: <color=green>",
            brewing,
            talents: _ => brewing.talentFermentSpeedMultiplier,
            research: _ => brewing.CalculateFermentationSpeedResearchBonus(),
            headquarters: _ => brewing.prestigeFermentationBonus,
            variation: _ => brewing.variationFermentMultiplier,
            guild: tank =>
                brewing.CalculateGuildFermentationSpeedBonus(tank.beerID)
                * brewing.HopShop.GetBeerFermentBonus2(tank.beerID)
        );

    public static SoftwarePage BottleSpeed(BrewingManager brewing) =>
        Speed(
            "Bottle Speed: <color=green>",
            brewing,
            talents: _ => brewing.talentBottleSpeedMultiplier,
            research: _ => brewing.CalculateBottlingSpeedResearchBonus(),
            headquarters: _ => brewing.prestigeBottleBoost,
            variation: _ => brewing.variationBottleMultiplier,
            guild: tank => brewing.HopShop.GetBeerBottleBonus2(tank.beerID)
        );

    /// <summary>
    /// City Buildings and Competition depend on the tank's beerID. Inspiration and Competition stay
    /// out of the total, so the listed rows can multiply to more or less than the counted product.
    /// </summary>
    public static SoftwarePage Output(BrewingManager brewing) =>
        new(
            "Tank Output: <color=green>",
            new("Experiments", _ => brewing.talentAlchemyOutputMultiplier),
            new("Research", _ => brewing.CalculateOutputResearchBonus()),
            new("HQ Upgrades", _ => brewing.prestigeOutputBoost),
            new("Tank Variation", _ => brewing.variationOutputMultiplier),
            new("Inspiration:", _ => brewing.GetInspirationOutputMultiplier(), InTotal: false),
            new("City Buildings:", tank => brewing.Temple.GetStyleOutputBonus(tank.beerID)),
            new(
                "Competition:",
                tank => brewing.controller.competitions.CalculateCompetitionOutputBonus(tank.beerID),
                InTotal: false
            )
        );

    /// <summary>What a can of the tank's beer fetches in the taproom, over its base price.</summary>
    public static SoftwarePage BeerPrice(Controller controller) =>
        new(
            "Tank Prices:<color=green>",
            new(
                "Experiments",
                _ =>
                    controller.beerManager.tapRoom.talentPriceMultiplier
                    * controller.beerManager.tapRoom.newTalentPriceMultiplier
            ),
            new("Taproom Pricing", _ => controller.data.newTaproomPriceMultiple),
            new(
                "Brand Value",
                _ => controller.beerManager.isBrandValueUnlocked ? controller.beerManager.brandValuePriceBoost : 1
            ),
            new("Medals", tank => controller.beerList.GetBeerSpecificPriceMultiple(tank.beerID, includeMarket: false)),
            new("Market", tank => controller.beerManager.CalculateMarketPriceConditions(tank.beerID)),
            new("Tank Variation", _ => VariationPriceFactor(controller.beerManager)),
            new(
                "Temple",
                _ => controller.brewingManager.Temple.allBeerPrices * controller.brewingManager.Temple.taproomPrices
            )
        );

    /// <summary>
    /// Folds four price multipliers into one row. Since they multiply, a neutral one must be 1:
    /// factors of 1.1, 1, 1.2 and 1 give 1.32, while a single 0 would make the whole row 0.
    /// </summary>
    private static double VariationPriceFactor(BeerManager sales) =>
        sales.tankVariationPriceMultiplier
        * sales.passiveTankVariationPriceMultiplier
        * sales.tankVariationTaproomPriceMultiplier
        * sales.passiveTankVariationTaproomPriceMultiplier;

    /// <summary>
    /// Fixes the labels and order of the eight rows that the speed pages share, and supplies Spill,
    /// Power Transfer and Speed Boost itself. The five functions have the same type, so swapped
    /// arguments would still compile and put factors under the wrong labels; the callers name them
    /// for that reason. Power Transfer takes the reciprocal of the tank's ratio: 0.8 becomes a
    /// factor of 1.25.
    /// </summary>
    private static SoftwarePage Speed(
        string title,
        BrewingManager brewing,
        Func<FermentationTank, double> talents,
        Func<FermentationTank, double> research,
        Func<FermentationTank, double> headquarters,
        Func<FermentationTank, double> variation,
        Func<FermentationTank, double> guild
    ) =>
        new(
            title,
            new("Experiments", talents),
            new("Research", research),
            new("Spill", _ => brewing.mopSpeedBonus),
            new("Power Transfer", tank => 1 / tank.powerTransferSpeedRatio),
            new("Speed Boost", tank => tank.boostMultiplier),
            new("HQ Upgrades", headquarters),
            new("Tank Variation", variation),
            new("Guild", guild)
        );
}
