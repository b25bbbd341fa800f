namespace Kilnmere.Game.Content;

public sealed partial class FactList
{
    /// <summary>Saves count these by position, so new ones go at the end.</summary>
    public static readonly IReadOnlyList<string> beginnerTips =
    [
        "Tip #1:Research the automated bottler to continue brewing beer, even while you're offline!",
        "Tip #2:The larger your silos, the more beer you'll brew while you're offline.",
        "Tip #3:If you're going to be away for a while, set your taproom prices high.",
        "Tip #4:Hold down the price buttons in the taproom to change price faster.",
        "Tip #5:Winning beer competitions not only raises your beers' prices, but can provide valuable rewards like boosts too!",
        "Tip #6:Selling your brewery will allow you to unlock powerful permanent upgrades.",
        "Tip #7:Tanks and silos gain an extra bonus upgrade every 10 levels.",
        "Tip #8:Boosts are a great way to progress quickly through the game. Don't be afraid to use them.",
        "Tip #9:Each beer requires a different combination of grains to brew.",
        "Tip #10:Spills provide a speed boost to your tanks. Click on them whenever you can!",
        "Tip #11:Inspiration is earned by brewing more beer.",
        "Tip #12:Beers in this game are 0.5 liters (aka 16.9 fluid ounces).",
    ];

    /// <summary>For players who have sold a brewery; also counted by position.</summary>
    public static readonly IReadOnlyList<string> intermediateTips =
    [
        "Tip #20:Research the automated bottler to brew beer even while you're offline.",
        "Tip #21:Selling beer wholesale expands your market presence. Market presence increases the price of all your beers.",
        "Tip #22:Farmed grain and hops will accumulate while you're offline.",
        "Tip #23:Challenges are timed events you can enter to earn tons of beer medals!",
        "Tip #24:If you have any suggestions or find any bugs, you can reach out to the developer directly in the settings panel!",
        "Tip #25:Beer medals raise the sell price of beers both in taprooms and for wholesale.",
        "Tip #26:The game does not run when it's closed (even though it looks like it does!).",
        "Tip #27:The robot bartender won't swap out taps while you're away unless you get Artificial Intelligence.",
        "Tip #28:Boosts stack, and will remain active during time warps.",
    ];

    /// <summary>Beer trivia, for when there is nothing left to teach.</summary>
    public static readonly IReadOnlyList<string> facts =
    [
        "Beer Fact #1:There are only two major categories of beer. Ale and lager.",
        "Beer Fact #2:Most beer needs just four things: water, malt, hops and yeast.",
        "Beer Fact #3:Beer is usually more than 90% water.",
        "Beer Fact #4:Malt is grain that was allowed to sprout, then dried in a kiln.",
        "Beer Fact #5:Lagers use bottom fermenting yeast. Ales use top fermenting yeast.",
        "Beer Fact #6:The hotter the kiln, the darker the malt and the darker the beer.",
        "Beer Fact #7:The sweet liquid that yeast turns into beer is called wort.",
        "Beer Fact #8:Yeast is a single-celled fungus.",
        "Beer Fact #9:Yeast eats sugar and gives off alcohol and carbon dioxide.",
        "Beer Fact #10:The word lager comes from the German for storage.",
        "Beer Fact #11:Lagers ferment at cooler temperatures than ales.",
        "Beer Fact #12:Pilsner is named after the Czech city of Plzen, where it was first brewed in 1842.",
        "Beer Fact #13:IPA stands for India Pale Ale.",
        "Beer Fact #14:Stout began as \"stout porter\", which simply meant a strong one.",
        "Beer Fact #15:Porter is thought to be named after the workers who carried London's cargo.",
        "Beer Fact #16:Mead is made by fermenting honey and water.",
        "Beer Fact #17:Hops belong to the same plant family as hemp.",
        "Beer Fact #18:Hops are actually a type of flower!",
        "Beer Fact #19:Brewers use only the cones of the female hop plant.",
        "Beer Fact #20:Hops climb on bines, which twine instead of using tendrils.",
        "Beer Fact #21:In early summer a hop plant can grow up to a foot in a single day.",
        "Beer Fact #22:Hops add bitterness, but they also help to keep beer from spoiling.",
        "Beer Fact #23:The sticky yellow powder inside a hop cone is called lupulin.",
        "Beer Fact #24:Hops boiled for longer give more bitterness. Hops added late give more aroma.",
        "Beer Fact #25:Dry hopping means adding hops after the boil, for aroma.",
        "Beer Fact #26:Bitterness is measured in IBUs: International Bitterness Units.",
        "Beer Fact #27:Before hops took over, beer was flavored with a mix of herbs called gruit.",
        "Beer Fact #28:The kilns where hops were dried in England are called oast houses.",
        "Beer Fact #29:A Sumerian hymn, about 3,800 years old, doubles as a description of brewing.",
        "Beer Fact #30:The workers who built the pyramids were given daily rations of beer.",
        "Beer Fact #31:Ancient Mesopotamians often drank their beer through long straws.",
        "Beer Fact #32:Some of the oldest known writing records rations of beer.",
        "Beer Fact #33:A Bavarian law of 1516 allowed only water, barley and hops in beer.",
        "Beer Fact #34:For most of history, brewers used yeast without knowing it was alive.",
        "Beer Fact #35:The study of beer is known as Zythology.",
        "Beer Fact #36:In medieval England most ale was brewed by women, known as alewives.",
        "Beer Fact #37:Medieval monasteries brewed beer for their monks and for travelers.",
        "Beer Fact #38:Small beer was a weak, everyday brew, often made from a second run of the mash.",
        "Beer Fact #39:The first Oktoberfest, in 1810, celebrated a royal wedding.",
        "Beer Fact #40:Oktoberfest actually starts in September.",
        "Beer Fact #41:Beer gardens were planted with chestnut trees to shade the cellars below.",
        "Beer Fact #42:Canned beer first went on sale in 1935.",
        "Beer Fact #43:Light is what makes beer smell skunky. Cans keep all of it out.",
        "Beer Fact #44:Brown glass protects beer from light far better than green or clear glass.",
        "Beer Fact #45:Foam is held together by proteins from the malt, with help from the hops.",
        "Beer Fact #46:The rings of foam left on a glass are called lacing.",
        "Beer Fact #47:A trace of grease on a glass is enough to flatten the foam.",
        "Beer Fact #48:Nitrogen makes smaller bubbles, which give some stouts their creamy head.",
        "Beer Fact #49:A dark beer is not always a strong one. Color comes from the malt.",
        "Beer Fact #50:The banana and clove notes of a German wheat beer come from its yeast.",
        "Beer Fact #51:Belgian witbier is traditionally spiced with coriander and orange peel.",
        "Beer Fact #52:Lambic is fermented by wild yeast and bacteria from the open air.",
        "Beer Fact #53:Most sour beers get their tang from lactic acid, just like yogurt.",
        "Beer Fact #54:Gose is a sour wheat beer brewed with a pinch of salt.",
        "Beer Fact #55:Milk stout is sweetened with lactose, a sugar that brewer's yeast can't ferment.",
        "Beer Fact #56:Despite its name, barley wine is a beer.",
        "Beer Fact #57:Eisbock is made stronger by partly freezing it and removing the ice.",
        "Beer Fact #58:Rauchbier tastes of smoke because its malt is dried over a wood fire.",
        "Beer Fact #59:The foamy cap on fermenting beer is called krausen.",
        "Beer Fact #60:The sediment left at the bottom of a fermenter is called trub.",
        "Beer Fact #61:Rinsing the last sugars out of the mashed grain is called sparging.",
        "Beer Fact #62:Vikings believed a giant goat whose udders provided an endless supply of beer was waiting for them in Valhalla.",
        "Beer Fact #63:Breweries often send their spent grain to farms as animal feed.",
        "Beer Fact #64:A maker of wooden barrels is called a cooper.",
        "Beer Fact #65:A US beer barrel holds 31 gallons, or about 117 liters.",
        "Beer Fact #66:A collector of beer coasters is called a tegestologist.",
    ];

    /// <summary>Greetings for the top of the report.</summary>
    public static readonly IReadOnlyList<string> welcomeBackHeaders =
    [
        "Hoppy to see you again!",
        "Let's brew up some fun!",
        "Welcome back, we missed you a yeast!",
        "Nice to ale you again!",
        "Brewtiful to see you again!",
        "So hoppy you're here!",
        "Welcome back!",
        "Good to see you again!",
        "Thanks for coming back!",
        "Glad you're here again!",
        "Nice to have you return!",
        "Happy to have you back!",
        "Great to see you again!",
    ];
}
