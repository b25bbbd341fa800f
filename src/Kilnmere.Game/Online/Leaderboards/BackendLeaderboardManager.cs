/*
 * Posts scores as packed integers and hands fetched rankings to the leaderboard screen. Lifetime
 * bests live in the save data, where they only rise, and are posted under fixed names, while the
 * challenge boards add a date to theirs. All traffic goes through BackendManager.Request, and a
 * failure is only logged. After a login, PostBackendLoginSetup fetches the player's own values
 * into ownScores.
 */
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>Sends the player's scores to the five leaderboards and fetches their rankings.</summary>
public sealed partial class BackendLeaderboardManager(BackendManager manager)
{
    private const int TopRows = 50;
    private const int RowsAroundPlayer = 25;
    private const double ImplausibleScore = 1e30;
    private const int SalesForAnyScore = 10;

    private static readonly Board[] boards = Enum.GetValues<Board>();

    /// <summary>
    /// Indexed by the numeric value of Board, so its members must stay numbered from 0 without
    /// gaps. An entry is 0 until its first fetch succeeds, and a failed fetch leaves the earlier
    /// value.
    /// </summary>
    private readonly double[] ownScores = new double[boards.Length];

    private Controller controller => manager.controller;

    private Data data => controller.data;

    private bool MaySend => manager.IsAccountLoggedIn() && BuildConstants.buildMode != BuildConstants.BuildMode.Beta;

    public static string GetTitle(Board board) =>
        board switch
        {
            Board.BreweryValue => "Brewery Value",
            Board.BeersBrewed => "Beers Brewed",
            Board.OneHourChallenge => "1-Hour Challenge",
            Board.FourHourChallenge => "4-Hour Challenge",
            _ => "24-Hour Challenge",
        };

    /// <summary>
    /// Relies on the order of the enum: the challenge boards must come after the lifetime ones.
    /// </summary>
    public static bool IsWeekly(Board board) => board >= Board.OneHourChallenge;

    /// <summary>The player's value on a board as of the last login.</summary>
    public double GetOwnScore(Board board) => ownScores[(int)board];

    public void PostBackendLoginSetup() => GetPlayerLeaderboardScores();

    /// <summary>Raises the lifetime bests to this run's totals, and sends those that rose.</summary>
    public void UpdateLeaderboardData()
    {
        Log.Debug(
            $"Last leaderboard game cans is {data.lastLeaderboardGameCans} with a total game cans of {data.totalGameCans}"
        );
        // The bests are raised before the check on sending, so the save keeps them even when
        // nothing may be sent. A rise that was held back is not sent by a later call here unless
        // the total rises again; ForceUpdateLeaderboard sends it regardless.
        var cansRose = Raise(ref data.lastLeaderboardGameCans, data.totalGameCans);
        if (cansRose)
            Log.Debug($"Leaderboard game cans update is true and they are now {data.lastLeaderboardGameCans}");
        Log.Debug($"Last leaderboard game cash is {data.lastLeaderboardGameCash}");
        var cashRose = Raise(ref data.lastLeaderboardGameCash, data.totalGameCash);
        if (!MaySend || controller.inEditor || controller.isGodModeEnabled)
            return;

        if (cansRose && !IsCheater(data.lastLeaderboardGameCans))
            SendLeaderboard(data.lastLeaderboardGameCans, GetStatisticName(Board.BeersBrewed));
        if (cashRose && !IsCheater(data.lastLeaderboardGameCash))
            SendLeaderboard(data.lastLeaderboardGameCash, GetStatisticName(Board.BreweryValue));
    }

    /// <summary>Sends both lifetime bests, risen or not.</summary>
    public void ForceUpdateLeaderboard()
    {
        // The results are ignored, since both values are sent either way.
        Raise(ref data.lastLeaderboardGameCans, data.totalGameCans);
        Raise(ref data.lastLeaderboardGameCash, data.totalGameCash);
        SendLeaderboard(data.lastLeaderboardGameCans, GetStatisticName(Board.BeersBrewed));
        SendLeaderboard(data.lastLeaderboardGameCash, GetStatisticName(Board.BreweryValue));
    }

    public void UpdateWeeklyChallengeLeaderboard(double leaderboardInput, int challengeID)
    {
        if (MaySend)
            SendLeaderboard(leaderboardInput, GetChallengeLeaderboardString(challengeID));
    }

    /// <summary>
    /// The value loses everything past six significant digits. 1,234,567 has exponent 6 and digits
    /// 123456, so 6123456 is posted, and decoding gives about 1,234,560.
    /// </summary>
    public void SendLeaderboard(double leaderboardInput, string statisticString) =>
        manager.Request(
            (backend, token) => backend.PostStatisticAsync(token, statisticString, EncodeValue(leaderboardInput)),
            () => Log.Debug("Leaderboard Update Successful"),
            OnError
        );

    /// <summary>
    /// A huge score is believed only after enough sales: 2e30 with 9 breweries sold is held back,
    /// with 10 it is sent. A score of exactly 1e30 passes.
    /// </summary>
    public bool IsCheater(double leaderboardAmount) =>
        leaderboardAmount > ImplausibleScore && data.totalBreweriesSold < SalesForAnyScore;

    /// <summary>
    /// Ids count from the one-hour challenge, which is 0. A negative id lands on a lifetime board
    /// and fails IsWeekly, and one past the last board fails IsDefined; both log an error and give
    /// an empty string.
    /// </summary>
    public string GetChallengeLeaderboardString(int id)
    {
        var board = Board.OneHourChallenge + id;
        if (IsWeekly(board) && Enum.IsDefined(board))
            return GetStatisticName(board);

        Log.Error("Statistic string did not return string");
        return "";
    }

    public void GetTop50Leaderboards() =>
        FetchEach(
            (backend, token, statistic) => backend.GetTopAsync(token, statistic, TopRows),
            (board, rows) => ShowRows(Leaderboard.TypeOf(board, aroundPlayer: false), rows)
        );

    public void GetLeaderboardsAroundPlayer() =>
        FetchEach(
            (backend, token, statistic) => backend.GetAroundPlayerAsync(token, statistic, RowsAroundPlayer),
            (board, rows) => ShowRows(Leaderboard.TypeOf(board, aroundPlayer: true), rows)
        );

    /// <summary>
    /// Asks for a single row around the player and takes the last row that comes back. An empty
    /// answer sets the score to 0.
    /// </summary>
    public void GetPlayerLeaderboardScores() =>
        FetchEach(
            (backend, token, statistic) => backend.GetAroundPlayerAsync(token, statistic, 1),
            (board, rows) => ownScores[(int)board] = rows is [.., var own] ? DecodeEncodedValue(own.Value) : 0
        );

    /// <summary>
    /// Only a strictly greater total counts as a rise, so an equal one sends nothing, and NaN
    /// leaves the best untouched.
    /// </summary>
    private static bool Raise(ref double best, double total)
    {
        var rose = total > best;
        if (rose)
            best = total;
        return rose;
    }

    private static void OnError(BackendException error) => Log.Warning($"Leaderboard request failed. {error.Report}");

    // The weekly boards start afresh because each week has statistics of its own.
    private string GetStatisticName(Board board) =>
        IsWeekly(board)
            ? $"{GetTitle(board)}: {controller.masterClock.GetPreviousFridayDateString()}"
            : GetTitle(board);

    /// <summary>
    /// Makes one request per board, so a board that fails doesn't keep the others from arriving.
    /// Each callback captures its own board and can therefore be matched to it in whatever order
    /// the answers come.
    /// </summary>
    private void FetchEach(
        Func<IBackend, string, string, Task<IReadOnlyList<LeaderboardRow>>> fetch,
        Action<Board, IReadOnlyList<LeaderboardRow>> onRows
    )
    {
        foreach (var board in boards)
        {
            var statistic = GetStatisticName(board);
            manager.Request((backend, token) => fetch(backend, token, statistic), rows => onRows(board, rows), OnError);
        }
    }

    private void ShowRows(Leaderboard.Type type, IReadOnlyList<LeaderboardRow> rows) =>
        controller.leaderboard.UpdateLeaderboard(type, rows);
}
