/*
 * Holds the latest rows for each pairing of board and view, and draws the pair now chosen. Opening
 * the page requests fresh lists and draws what is already held; UpdateLeaderboard stores a list
 * and redraws if it is the one on screen. Arrows and tabs change board or
 * leaderboardAroundPlayerEnabled, then go through UpdatePage, which refreshes header, arrows and
 * dots before the rows. In the view around the player, each redraw also schedules a scroll to the
 * player's own row.
 */
using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>The leaderboard page of the statistics panel: five boards, each around the player or from the top.</summary>
public sealed partial class Leaderboard : Manager
{
    private const float FirstFetchDelay = 5;
    private const float SnapSeconds = 0.5f;
    private const Board LastBoard = Board.TwentyFourHourChallenge;

    /// <summary>
    /// A missing key means that no list has arrived, while an empty list means that nobody is on
    /// it; UpdateRows words its notice accordingly.
    /// </summary>
    private readonly Dictionary<Type, IReadOnlyList<LeaderboardRow>> leaderboardLists = [];
    private Board board;
    private bool leaderboardAroundPlayerEnabled = true;

    /// <summary>
    /// Members go in pairs, around the player first, in the order of Board. TypeOf calculates the
    /// value, so both enums must change together.
    /// </summary>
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

    private BackendLeaderboardManager Scores => controller.backend.backendLeaderboardManager;

    private Type CurrentType => TypeOf(board, leaderboardAroundPlayerEnabled);

    /// <summary>
    /// The four hour board has value 3, so its top list is 2 * 3 + 1 = 7, FourHourChallengeTop50.
    /// </summary>
    public static Type TypeOf(Board board, bool aroundPlayer) => (Type)(2 * (int)board + (aroundPlayer ? 0 : 1));

    public void PostDataLoadSetup() => Invoke(GetLeaderboardsAroundPlayer, FirstFetchDelay);

    public void GetLeaderboardsAroundPlayer() => Scores.GetLeaderboardsAroundPlayer();

    /// <summary>Replaces a whole list, so that no row outlives its place on the board.</summary>
    public void UpdateLeaderboard(Type type, IReadOnlyList<LeaderboardRow> rows)
    {
        leaderboardLists[type] = rows;
        // Lists for other boards are only stored, and are drawn when the player turns to them.
        if (type == CurrentType && page.Active)
            UpdateRows();
    }

    public void ClearLeaderboard(Type type) => UpdateLeaderboard(type, []);

    /// <summary>Sorts the two lifetime top lists by value, and numbers their rows in that order.</summary>
    public void ConfigureLeaderboard()
    {
        foreach (var type in (Type[])[Type.BreweryValueTop50, Type.BeersBrewedTop50])
        {
            // Positions count from 0, and the display adds 1. Equal values keep their earlier
            // order because the sort is stable.
            if (leaderboardLists.TryGetValue(type, out var rows))
                UpdateLeaderboard(
                    type,
                    [.. rows.OrderByDescending(row => row.Value).Select((row, place) => row with { Position = place })]
                );
        }
    }

    public void SwitchToLeaderboardAroundPlayer() => SwitchView(aroundPlayer: true);

    public void SwitchToTopLeaderboard() => SwitchView(aroundPlayer: false);

    private void OnPageOpened()
    {
        Scores.GetTop50Leaderboards();
        GetLeaderboardsAroundPlayer();
        SwitchToLeaderboardAroundPlayer();
    }

    private void OnButton_ForceUpdateLeaderboard() => Scores.ForceUpdateLeaderboard();

    private void ChangeLeaderboard(int step)
    {
        board += step;
        UpdatePage();
    }

    private void SwitchView(bool aroundPlayer)
    {
        leaderboardAroundPlayerEnabled = aroundPlayer;
        viewTabs.Selected = aroundPlayer ? 0 : 1;
        UpdatePage();
    }

    private void UpdatePage()
    {
        UpdateLeaderboardHeader();
        leftLeaderboardArrowButton.Interactable = board > 0;
        rightLeaderboardArrowButton.Interactable = board < LastBoard;
        progressDots.UpdateDotFill((int)board);
        scrollRect.Offset = 0;
        UpdateRows();
    }

    private void UpdateLeaderboardHeader()
    {
        var weekly = BackendLeaderboardManager.IsWeekly(board);
        navigationHeaderText.Text = BackendLeaderboardManager.GetTitle(board);
        navigationSubHeaderText.Text = weekly ? $"({controller.masterClock.GetPreviousFridayDateString()})" : "";
        navigationSubHeaderText.Shown = weekly;
        leaderboardColumnHeaderText.Text = BackendLeaderboardManager.GetTitle(weekly ? Board.BeersBrewed : board);
    }

    private void UpdateRows()
    {
        var rows = leaderboardLists.GetValueOrDefault(CurrentType, []);
        // After a list of 50, a list of 10 leaves 40 units hidden for later use.
        while (units.Count < rows.Count)
            units.Add(scrollRect.Add(new LeaderboardUnit(units.Count)));

        foreach (var (index, unit) in units.Index())
        {
            unit.Shown = index < rows.Count;
            if (unit.Shown)
                unit.Display(rows[index], ValueText(rows[index]), IsOwn(rows[index]));
        }

        scrollRect.Shown = rows.Count > 0;
        emptyNotice.Shown = rows.Count == 0;
        emptyText.Text =
            !leaderboardLists.ContainsKey(CurrentType) ? "The rankings have not arrived."
            : leaderboardAroundPlayerEnabled ? "You are not on this board yet."
            : "Nobody is on this board yet.";

        // Stops a running snap, which would otherwise go on moving the new list towards the old
        // target.
        Tween.KillAll(scrollRect);
        if (leaderboardAroundPlayerEnabled)
            Invoke(SnapToLeaderboardAroundPlayer, 0);
    }

    private string ValueText(LeaderboardRow row) =>
        (board == Board.BreweryValue ? "$" : "") + BackendLeaderboardManager.DecodeEncodedValue(row.Value).AsWhole();

    /// <summary>
    /// The pattern rejects a null name, so a nameless row cannot match a player who has no name
    /// either.
    /// </summary>
    private bool IsOwn(LeaderboardRow row) =>
        row.PlayerId == controller.backend.backendID
        || (row.DisplayName is { } name && name == controller.backend.displayName);

    private void SnapToLeaderboardAroundPlayer()
    {
        // Hidden units keep their last IsOwn, so Shown is tested too. The view is checked again
        // because it may have changed since the call was scheduled.
        var own = units.FindIndex(unit => unit is { Shown: true, IsOwn: true });
        if (own < 0 || !leaderboardAroundPlayerEnabled)
            return;

        // Centres the row: index 20 in a view 400 high gives 20.5 * 36 - 200 = 538. Index 2 gives
        // -110, which is raised to 0.
        var middle = (own + 0.5f) * LeaderboardUnit.RowHeight - scrollRect.ScreenRect.Height / 2;
        Tween
            .To(scrollRect.Offset, Math.Max(middle, 0), SnapSeconds, offset => scrollRect.Offset = offset)
            .For(scrollRect);
    }
}
