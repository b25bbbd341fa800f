/*
 * Keeps one shared object for each service and content table in static properties, which
 * KilnmereGame.Start sets through Fill. Start calls Fill after it has constructed OnlineServices
 * and SocialSDKManager and before it asks for the scene, so the Controller can count on the tables
 * but those two constructors can't. Loading a scene doesn't run Fill, so the same objects serve
 * scene after scene.
 */
namespace Kilnmere.Game.App;

/// <summary>The services and tables that outlive a scene reload, reachable from anywhere.</summary>
public static class TheGrid
{
    /// <summary>
    /// Null until Fill has run, which null! hides from the compiler; with private setters, Fill is
    /// the one place that assigns these properties.
    /// </summary>
    public static EffectsManager effects { get; private set; } = null!;
    public static AudioManager audio { get; private set; } = null!;
    public static SpritesManager sprites { get; private set; } = null!;
    public static UnitManager unitManager { get; private set; } = null!;
    public static DataFetcher dataFetcher { get; private set; } = null!;
    public static Beer beer { get; private set; } = null!;
    public static TaskList tasks { get; private set; } = null!;
    public static GrainList grain { get; private set; } = null!;
    public static AchievementList achievement { get; private set; } = null!;
    public static ResearchList research { get; private set; } = null!;
    public static PrestigeList prestige { get; private set; } = null!;
    public static FactList facts { get; private set; } = null!;
    public static BoostList boosts { get; private set; } = null!;
    public static TutorialList tutorial { get; private set; } = null!;
    public static CompetitionList competition { get; private set; } = null!;
    public static BeerCollabList beerCollabs { get; private set; } = null!;
    public static TankVariationList tankV { get; private set; } = null!;
    public static DailyTriviaList dailyTriviaList { get; private set; } = null!;
    public static GoodPrestigeList GoodGoodPrestigeList { get; private set; } = null!;

    /// <summary>Runs once for each start of the game, before its first scene is built.</summary>
    internal static void Fill(Node root)
    {
        // Only effects and audio are added to the root as well; the rest are plain objects.
        // Another start replaces the whole set.
        effects = root.Add(new EffectsManager());
        audio = root.Add(new AudioManager());
        sprites = new();
        unitManager = new();
        dataFetcher = new();
        beer = new();
        tasks = new();
        grain = new();
        achievement = new();
        research = new();
        prestige = new();
        facts = new();
        boosts = new();
        tutorial = new();
        competition = new();
        beerCollabs = new();
        tankV = new();
        dailyTriviaList = new();
        GoodGoodPrestigeList = new();
    }
}
