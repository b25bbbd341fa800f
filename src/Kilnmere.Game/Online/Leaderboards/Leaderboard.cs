using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>The leaderboard page of the statistics panel.</summary>
public sealed partial class Leaderboard(Controller controller) : Manager(controller)
{
    public enum Type
    {
        BreweryValueAroundPlayer,
        BreweryValueTop50,
        BeersBrewedAroundPlayer,
        BeersBrewedTop50,
        OneHourChallengeAroundPlayer,
        OneHourChallengeTop50,
        FourHourChallengeAroundPlayer,
        FourHourChallengeTop50,
        TwentyFourHourChallengeAroundPlayer,
        TwentyFourHourChallengeTop50,
    }

    /// <summary>Fills a tab of the statistics panel.</summary>
    public readonly Node page = new("Leaderboard") { Anchor = Anchor.Fill };

    public static Type TypeOf(Board board, bool aroundPlayer) => (Type)(2 * (int)board + (aroundPlayer ? 0 : 1));

    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void UpdateLeaderboard(Type type, IReadOnlyList<LeaderboardRow> rows) { }
}
