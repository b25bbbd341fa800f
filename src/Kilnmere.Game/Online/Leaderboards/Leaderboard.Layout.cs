/*
 * Builds the leaderboard page as one tree of nodes and keeps references to the parts that change
 * later. The constructor creates a board picker, the view tabs, the column headings, the scrolling
 * rows and a notice for an empty list. The tree starts with blank text; UpdatePage and UpdateRows
 * fill it from the chosen board and view. Enabling the page runs OnPageOpened, while the arrows
 * and tabs lead to ChangeLeaderboard and SwitchView.
 */
namespace Kilnmere.Game.Online;

public sealed partial class Leaderboard
{
    /// <summary>Fills a tab of the statistics panel.</summary>
    public readonly Node page;

    /// <summary>
    /// Rows are reused between lists: UpdateRows adds units when a list is longer than any before
    /// it and hides the surplus. A unit's index here is also its place in scrollRect, which the
    /// snap to the player's row relies on.
    /// </summary>
    private readonly List<LeaderboardUnit> units = [];
    private readonly Label navigationHeaderText;
    private readonly Label navigationSubHeaderText;
    private readonly Label leaderboardColumnHeaderText;
    /// <summary>
    /// Disabling an arrow at either end is what keeps the board in range, since ChangeLeaderboard
    /// adds its step without a check.
    /// </summary>
    private readonly Button leftLeaderboardArrowButton;
    private readonly Button rightLeaderboardArrowButton;
    private readonly ProgressDots progressDots;
    private readonly TabBar viewTabs;
    /// <summary>
    /// UpdateRows shows either this or emptyNotice, never both, so the two can each grow into the
    /// same space.
    /// </summary>
    private readonly ScrollView scrollRect;
    private readonly Node emptyNotice;
    private readonly Label emptyText;

    /// <summary>
    /// The order of the tab labels matters: tab 0 is the view around the player, and SwitchView
    /// writes the same 0 or 1 back. The heading row borrows Inset and RankWidth from
    /// LeaderboardUnit so that its columns line up with the rows below. Zero spacing in the scroll
    /// view keeps rows exactly RowHeight apart, as the snap calculation assumes.
    /// </summary>
    public Leaderboard(Controller controller)
        : base(controller) =>
        page = new Page(OnPageOpened)
        {
            new Card
            {
                Padding = 8,
                Spacing = 2,
                Items =
                [
                    new Row
                    {
                        (
                            leftLeaderboardArrowButton = new IconButton(
                                "Previous",
                                Icons.ArrowLeft,
                                () => ChangeLeaderboard(-1)
                            )
                        ),
                        new Column
                        {
                            Grow = 1,
                            Spacing = 0,
                            Items =
                            [
                                navigationHeaderText = new Label("", Theme.Heading)
                                {
                                    Name = "Board",
                                    Align = Align.Center,
                                },
                                navigationSubHeaderText = new Label("", Theme.Caption)
                                {
                                    Name = "Week",
                                    Align = Align.Center,
                                },
                            ],
                        },
                        (
                            rightLeaderboardArrowButton = new IconButton(
                                "Next",
                                Icons.ArrowRight,
                                () => ChangeLeaderboard(1)
                            )
                        ),
                    },
                    progressDots = new ProgressDots((int)LastBoard + 1),
                ],
            },
            new Row
            {
                (
                    viewTabs = new TabBar(view => SwitchView(aroundPlayer: view == 0), "Around Me", "Top 50")
                    {
                        Grow = 1,
                    }
                ),
                new IconButton("Refresh", Art.Get("online/refresh"), OnButton_ForceUpdateLeaderboard, 42)
                {
                    new TooltipTrigger("Send my best scores again"),
                },
            },
            new Row
            {
                Padding = LeaderboardUnit.Inset,
                Items =
                [
                    new Label("Rank", Theme.Caption) { Width = LeaderboardUnit.RankWidth },
                    new Label("Brewer", Theme.Caption) { Grow = 1 },
                    leaderboardColumnHeaderText = new Label("", Theme.Caption) { Name = "Column", Align = Align.End },
                ],
            },
            (scrollRect = new ScrollView { Spacing = 0, Grow = 1 }),
            (
                emptyNotice = new Column
                {
                    Grow = 1,
                    Justify = Align.Center,
                    Items =
                    [
                        new Image(Art.Get("online/podium")) { Height = 130 },
                        emptyText = new Label
                        {
                            Name = "Empty",
                            Color = Theme.Muted,
                            Align = Align.Center,
                        },
                    ],
                }
            ),
        };

    /// <summary>
    /// Column that passes its enabling on to the leaderboard as a callback.
    /// </summary>
    private sealed class Page : Column
    {
        private readonly Action opened;

        public Page(Action opened)
        {
            this.opened = opened;
            Name = "Leaderboard";
            Anchor = Anchor.Fill;
            Grow = 1;
        }

        /// <summary>
        /// The callback writes to labels and buttons made in the leaderboard's constructor, so the
        /// page must not be enabled before that has finished.
        /// </summary>
        protected override void OnEnabled() => opened();
    }
}
