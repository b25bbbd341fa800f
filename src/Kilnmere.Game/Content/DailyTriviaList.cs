/*
 * Supplies the fixed table of multiple-choice questions behind the daily trivia. Each row joins a
 * Question value to its text, three answers and the zero-based position of the right one, so a
 * choice is judged by comparing its position in answers with correctAnswerIndex. A row's place in
 * the table and its Question value are separate handles, and neither is computed from the other.
 * The record does not check its arguments, so whoever writes a row must keep the index within 0 to
 * 2. Record equality compares the answers arrays by reference, so equal text alone does not make
 * two rows equal.
 */
namespace Kilnmere.Game.Content;

/// <summary>The questions of the daily trivia. Saves hold positions in this table, so its order must not change.</summary>
public sealed partial class DailyTriviaList
{
    /// <summary>One question with its three answers, in the order in which they are shown.</summary>
    public sealed record TriviaData(Question question, string questionString, string[] answers, int correctAnswerIndex);

    /// <summary>
    /// Add new rows at the end: one inserted at the front would push ZymurgyFocus from 0 to 1, and
    /// a saved 0 would then bring up the wrong question. Rewording a row in place is harmless to
    /// positions. If answers are reordered, the index must move with them; in the first row, 2
    /// selects "Fermentation". In the BeerStorageCondition row, "Both of the above" must also stay
    /// last, since it refers to the two answers before it. The readonly keyword fixes only the
    /// array reference, not its elements, so readers must not assign to them. Each instance builds
    /// its own table.
    /// </summary>
    public readonly TriviaData[] triviaQuestions =
    [
        new(
            Question.ZymurgyFocus,
            "Zymurgy is a field of study that specifically deals with what process?",
            ["Beer Making", "Wine Making", "Fermentation"],
            2
        ),
        new(
            Question.UniqueBrewingMethod,
            "What heats the wort in a traditional German steinbier?",
            ["Red-hot stones", "Sunlight and mirrors", "A hot spring"],
            0
        ),
        new(
            Question.BeerSpoilage,
            "What makes a beer smell \"skunky\"?",
            ["Too much malt", "Exposure to light", "Cold storage"],
            1
        ),
        new(
            Question.BeerSpoilage1,
            "A stale beer that tastes of wet cardboard has had too much of what?",
            ["Oxygen", "Nitrogen", "Calcium"],
            0
        ),
        new(
            Question.BeerMythology,
            "Who was the ancient Sumerian goddess of beer?",
            ["Athena", "Ninkasi", "Freyja"],
            1
        ),
        new(
            Question.BeerBotany,
            "Which part of the hop plant goes into beer?",
            ["The roots", "The flower cones", "The leaves"],
            1
        ),
        new(
            Question.BeerStyleFlavor,
            "Which two flavors are typical of a Bavarian hefeweizen?",
            ["Banana and clove", "Coffee and cocoa", "Pine and grapefruit"],
            0
        ),
        new(
            Question.BeerKegFact,
            "How much beer does a standard U.S. half-barrel keg hold?",
            ["15.5 gallons", "10 gallons", "31 gallons"],
            0
        ),
        new(
            Question.SeasonalBeerType,
            "Which lager is named after the month in which it was traditionally brewed?",
            ["Märzen", "Dunkel", "Helles"],
            0
        ),
        new(
            Question.RavedenessSource,
            "What do hops give to beer?",
            ["Bitterness and aroma", "Sugar and alcohol", "Color and sweetness"],
            0
        ),
        new(
            Question.PilsnerBirthplace,
            "In which present-day country was pilsner first brewed?",
            ["Germany", "Czech Republic", "Denmark"],
            1
        ),
        new(
            Question.SpargingDefinition,
            "What is \"sparging\" in brewing?",
            ["Adding yeast to the wort", "Rinsing sugars from the grain", "Cleaning the kegs"],
            1
        ),
        new(
            Question.BeerWithOrange,
            "Which style is traditionally brewed with orange peel and coriander?",
            ["Doppelbock", "Witbier", "Porter"],
            1
        ),
        new(
            Question.ReinheitsgebotYear,
            "In which year did Bavaria adopt its beer purity law, the Reinheitsgebot?",
            ["1516", "1316", "1716"],
            0
        ),
        new(Question.LagerColor, "Which of these lagers is the darkest?", ["Schwarzbier", "Helles", "Pilsner"], 0),
        new(
            Question.AleYeast,
            "Ale yeast is traditionally described as which kind?",
            ["Bottom-fermenting", "Top-fermenting", "Non-fermenting"],
            1
        ),
        new(
            Question.BeerFoam,
            "What is the foam on top of a beer called?",
            ["The heel", "The head", "The shoulder"],
            1
        ),
        new(
            Question.StoutOrigin,
            "Stout began as a stronger version of which style?",
            ["Pilsner", "Porter", "Saison"],
            1
        ),
        new(
            Question.BeerServingTemp,
            "What is the ideal serving temperature for most ales?",
            ["38-45°F (3-7°C)", "45-55°F (7-13°C)", "55-60°F (13-16°C)"],
            1
        ),
        new(
            Question.TrappistBrewery,
            "Who oversees the brewing of an authentic Trappist beer?",
            ["Royal guards", "Monks", "University professors"],
            1
        ),
        new(
            Question.BeerHistory,
            "Which ancient law code set rules for tavern keepers selling beer?",
            ["The Code of Hammurabi", "The Twelve Tables", "The Laws of Draco"],
            0
        ),
        new(
            Question.BeerIngredientPurpose,
            "What does yeast turn the sugars in wort into?",
            ["Starch and protein", "Oxygen and water", "Alcohol and carbon dioxide"],
            2
        ),
        new(
            Question.IPAStandFor,
            "What does IPA stand for?",
            ["Irish Pub Ale", "India Pale Ale", "Imperial Premium Ale"],
            1
        ),
        new(
            Question.BeerStorage,
            "Where does bottled beer keep best?",
            ["Somewhere cool and dark", "On a sunny windowsill", "In the freezer"],
            0
        ),
        new(
            Question.BeerCanningYear,
            "In which year did canned beer first go on general sale?",
            ["1935", "1895", "1965"],
            0
        ),
        new(
            Question.OktoberfestLocation,
            "Which city hosts the original Oktoberfest?",
            ["Berlin", "Munich", "Vienna"],
            1
        ),
        new(
            Question.BeerMeasurement,
            "What does a beer's IBU figure measure?",
            ["Color", "Bitterness", "Alcohol content"],
            1
        ),
        new(
            Question.AncientBrewing,
            "Which ancient people gave their pyramid builders daily rations of beer?",
            ["The Egyptians", "The Romans", "The Vikings"],
            0
        ),
        new(
            Question.NonAlcoholicBeer,
            "What is the maximum alcohol content for a drink to be classified as non-alcoholic beer in the U.S.?",
            ["0.005", "0.01", "0.0005"],
            0
        ),
        new(
            Question.BeerServingTradition,
            "How much beer does the \"Mass\" mug of Oktoberfest hold?",
            ["One liter", "Half a liter", "Two liters"],
            0
        ),
        new(
            Question.BeerFermentation,
            "Compared with ales, how are lagers usually fermented?",
            ["Warmer and faster", "Cooler and slower", "Without any yeast"],
            1
        ),
        new(
            Question.BeerGlassware,
            "Which beer is traditionally served in a narrow, straight glass called a \"Stange\"?",
            ["Imperial stout", "Barley wine", "Kölsch"],
            2
        ),
        new(
            Question.HomeBrewComponent,
            "What lets gas out of a homebrew fermenter while keeping air out?",
            ["A hydrometer", "An airlock", "A wort chiller"],
            1
        ),
        new(
            Question.BeerColorDeterminant,
            "Which ingredient does most to decide a beer's color?",
            ["Hops", "Malt", "Yeast"],
            1
        ),
        new(
            Question.DraughtBeerSystem,
            "Which gas most often pushes beer from the keg to the tap?",
            ["Oxygen", "Carbon dioxide", "Helium"],
            1
        ),
        new(
            Question.BeerContainer,
            "What is the refillable jug for taking draft beer home called?",
            ["A prowler", "A growler", "A tumbler"],
            1
        ),
        new(
            Question.BeerColorOrigin,
            "What gives a stout its dark color?",
            ["Aged hops", "Roasted grain", "Wild yeast"],
            1
        ),
        new(
            Question.BeerFestival1,
            "In which city was the first Great American Beer Festival held, in 1982?",
            ["Milwaukee", "Boulder", "Boston"],
            1
        ),
        new(
            Question.HomebrewingTerm,
            "What does a brewer mean by \"pitching\"?",
            ["Adding yeast to the wort", "Throwing out a bad batch", "Crushing the grain"],
            0
        ),
        new(
            Question.BeerStorageCondition,
            "What condition should be avoided to preserve beer's flavor?",
            ["High temperature", "UV light exposure", "Both of the above"],
            2
        ),
        new(
            Question.BeerIngredientFunctionality,
            "Besides adding flavor, why did hops become popular with brewers?",
            ["They help preserve beer", "They make beer fizzy", "They make beer stronger"],
            0
        ),
        new(
            Question.BeerProductionCountry,
            "Which country brews the most beer by volume?",
            ["Germany", "China", "Belgium"],
            1
        ),
        new(
            Question.BeerProductionProcess,
            "What happens during mashing?",
            ["Sugars turn into alcohol", "The beer is carbonated", "Starches turn into sugars"],
            2
        ),
        new(
            Question.BeerCulturalSignificance,
            "Whose beer culture joined UNESCO's cultural heritage list in 2016?",
            ["Ireland's", "Belgium's", "Australia's"],
            1
        ),
        new(
            Question.CraftBeerCharacteristic,
            "Which words best describe an American craft brewery?",
            ["Large and multinational", "Small and independent", "Owned by the state"],
            1
        ),
        new(
            Question.BeerStyleDiversity,
            "Most beer styles belong to which two families?",
            ["Stouts and sours", "Ales and lagers", "Bocks and bitters"],
            1
        ),
        new(
            Question.BeerIngredientVariety,
            "Cascade, Fuggle and Saaz are varieties of what?",
            ["Hops", "Barley", "Yeast"],
            0
        ),
        new(
            Question.LightBeerCharacteristics,
            "What is an American light beer brewed to be low in?",
            ["Calories", "Water", "Bubbles"],
            0
        ),
        new(
            Question.BeerBrewingElement,
            "Which ingredient makes up about 90 percent or more of most beers?",
            ["Malt", "Alcohol", "Water"],
            2
        ),
        new(
            Question.UniqueBeerFermentation,
            "Which Belgian beer is fermented by wild yeast from the open air?",
            ["Tripel", "Lambic", "Dubbel"],
            1
        ),
        new(
            Question.BeerTastingTerminology,
            "Which tasting term describes a beer's texture and weight?",
            ["Nose", "Clarity", "Mouthfeel"],
            2
        ),
        new(
            Question.BeerIngredientImpact,
            "What do oats usually add to a stout?",
            ["A silky body", "A sharp sourness", "A citrus aroma"],
            0
        ),
        new(
            Question.BeerHistoryEvent,
            "In which year did national Prohibition end in the United States?",
            ["1919", "1945", "1933"],
            2
        ),
        new(
            Question.BeerAppreciation,
            "What is a set of small beer samples served together called?",
            ["A fleet", "A flight", "A flock"],
            1
        ),
        new(
            Question.BeerEconomics,
            "What is a tax on each barrel of beer produced called?",
            ["An estate tax", "A poll tax", "An excise tax"],
            2
        ),
        new(
            Question.BeerProductionTechnique,
            "What is \"dry hopping\"?",
            ["Adding hops during or after fermentation", "Brewing with no hops at all", "Roasting hops in a kiln"],
            0
        ),
        new(
            Question.BeerFlavorProfile,
            "Which style is known for being tart and a little salty?",
            ["Gose", "Bock", "Brown ale"],
            0
        ),
        new(
            Question.BeerBrewingCountry,
            "Which country is the home of the juniper-flavored farmhouse ale sahti?",
            ["Portugal", "Finland", "Scotland"],
            1
        ),
        new(
            Question.BeerStyleOrigin1,
            "In which city did porter first become popular?",
            ["Prague", "London", "Brussels"],
            1
        ),
        new(
            Question.BeerCulturalPractice,
            "What do Germans say when they clink their beer glasses?",
            ["Salud", "Prost", "Kanpai"],
            1
        ),
        new(
            Question.BeerDraftSystem,
            "Which gas gives a draft Irish stout its creamy, cascading head?",
            ["Nitrogen", "Hydrogen", "Neon"],
            0
        ),
        new(
            Question.BeerStorageTip,
            "Which color of glass bottle best protects beer from light?",
            ["Brown", "Green", "Clear"],
            0
        ),
        new(
            Question.BeerFestivalOrigin1,
            "What did the first Oktoberfest celebrate in 1810?",
            ["A military victory", "A record hop harvest", "A royal wedding"],
            2
        ),
        new(
            Question.UniqueBeerStyle,
            "What flavor is the rauchbier of Bamberg famous for?",
            ["Cherry", "Smoke", "Honey"],
            1
        ),
        new(
            Question.BeerTastingSkill,
            "Why do tasters gently swirl a beer in its glass?",
            ["To cool it down", "To release its aroma", "To make it stronger"],
            1
        ),
        new(
            Question.BeerProductionFact,
            "What is the sweet liquid called before it ferments into beer?",
            ["Wort", "Trub", "Must"],
            0
        ),
        new(
            Question.BeerStyleVariation,
            "What does \"imperial\" mean in the name of a beer style?",
            ["It was brewed abroad", "It is stronger than usual", "It contains no hops"],
            1
        ),
        new(
            Question.BeerServingTechnique,
            "At about what angle is a glass usually held at the start of a pour?",
            ["5 degrees", "45 degrees", "90 degrees"],
            1
        ),
        new(
            Question.BeerFlavorProfile1,
            "Which flavor does diacetyl give to a beer?",
            ["Butter", "Green apple", "Black pepper"],
            0
        ),
        new(
            Question.BeerHistoryTrivia,
            "What was the herb mixture that flavored European beer before hops called?",
            ["Grist", "Grog", "Gruit"],
            2
        ),
        new(
            Question.BeerServingTradition1,
            "What is traditionally used to draw cask ale in a British pub?",
            ["A hand pump", "A ladle", "A soda siphon"],
            0
        ),
        new(
            Question.BeerTypeCharacteristics,
            "What marks out a \"session\" beer?",
            ["Its low alcohol content", "Its years in a barrel", "Its very dark color"],
            0
        ),
        new(
            Question.BeerBrewingComponent,
            "In which vessel is crushed malt steeped in hot water?",
            ["The bright tank", "The fermenter", "The mash tun"],
            2
        ),
        new(
            Question.BeerTriviaQuestion,
            "What is someone who collects beer mats called?",
            ["A philatelist", "A numismatist", "A tegestologist"],
            2
        ),
        new(
            Question.BeerTastingTerm,
            "What is the pattern of foam left on the inside of a glass called?",
            ["Frosting", "Lacing", "Webbing"],
            1
        ),
        new(
            Question.BeerStyleFeature,
            "What does a New England IPA typically look like?",
            ["Hazy", "Crystal clear", "Jet black"],
            0
        ),
        new(
            Question.BeerTypeIdentification,
            "Which of these beers is a lager?",
            ["Saison", "Doppelbock", "Hefeweizen"],
            1
        ),
        new(
            Question.HistoricBeerType,
            "What was the weak everyday brew of old England called?",
            ["Small beer", "Barley wine", "Old ale"],
            0
        ),
        new(
            Question.BeerServingAdvice,
            "What happens when a flavorful beer is served ice cold?",
            ["Its color darkens", "Its aroma is muted", "Its alcohol content rises"],
            1
        ),
        new(
            Question.BeerIndustryTerm,
            "What does ABV stand for?",
            ["Average barrel value", "Alcohol by volume", "Ale brewing vessel"],
            1
        ),
        new(
            Question.BeerBrewingTerm,
            "What is the foam that rises on a fermenting beer called?",
            ["Krausen", "Grist", "Bung"],
            0
        ),
        new(
            Question.BeerBrewingBasics,
            "What are the four basic ingredients of beer?",
            ["Water, grapes, hops and sugar", "Water, malt, hops and yeast", "Water, malt, honey and salt"],
            1
        ),
        new(
            Question.GlobalBeerCulture,
            "Which country has long drunk the most beer per person?",
            ["United States", "Czech Republic", "Ireland"],
            1
        ),
        new(
            Question.BeerTasteProfile,
            "A beer described as \"malty\" is likely to taste of what?",
            ["Lemon and vinegar", "Bread and caramel", "Pine and resin"],
            1
        ),
        new(
            Question.FundamentalBeerQuestion,
            "Which grain is most commonly used to brew beer?",
            ["Rye", "Barley", "Millet"],
            1
        ),
        new(
            Question.BeerStyleCharacterization,
            "Which ingredient gives a milk stout its sweetness?",
            ["Lactose", "Maple syrup", "Fresh cream"],
            0
        ),
        new(
            Question.GeneralBeerKnowledge,
            "What does the German word \"lagern\", the root of \"lager\", mean?",
            ["To pour", "To boil", "To store"],
            2
        ),
        new(
            Question.BeerProductionAspect,
            "What happens to barley during malting?",
            ["It is frozen and then ground", "It is sprouted and then dried", "It is boiled and then pressed"],
            1
        ),
        new(
            Question.BeerGlasswareKnowledge,
            "Why does a tulip glass narrow above its round bowl?",
            ["To hold in the aroma", "To keep out the light", "To make it stack easily"],
            0
        ),
        new(
            Question.BeerBrewingEssential,
            "What does a brewer measure with a hydrometer?",
            ["The color of the malt", "The density of the wort", "The bitterness of the hops"],
            1
        ),
        new(
            Question.BeerCultureFact1,
            "Which animal often appears on the labels of bock beers?",
            ["A bear", "A goat", "A rooster"],
            1
        ),
        new(
            Question.BeerStylesDiversity,
            "Which fruit flavors a Belgian kriek?",
            ["Cherries", "Raspberries", "Peaches"],
            0
        ),
        new(
            Question.BeerFestivities,
            "In which month does Munich's Oktoberfest begin these days?",
            ["September", "October", "August"],
            0
        ),
        new(
            Question.BeerSpaceExploration,
            "Japanese brewers made a \"space beer\" from a grain grown from seeds that had spent months in orbit. Which grain?",
            ["Rye", "Barley", "Millet"],
            1
        ),
        new(
            Question.BeerVarietiesUnderstanding,
            "Despite its name, what kind of drink is barley wine?",
            ["A grape wine", "A strong ale", "A distilled spirit"],
            1
        ),
        new(
            Question.BeerFolklore,
            "Which legendary king of European folklore is celebrated as an icon of beer?",
            ["Midas", "Gambrinus", "Oberon"],
            1
        ),
    ];
}
