/*
 * Builds one goal's row once, at construction, with both the claim button and the completed mark
 * at its end. The mark starts hidden and has the button's size, so the other half of the class can
 * swap one for the other without shifting the row. No progress is read here: UpdateUI fills in
 * stars, bar and button when the row is enabled.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class AchievementUnit
{
    private static readonly Color UnearnedStar = Color.Black.WithAlpha(0.35f);

    /// <summary>
    /// One star for each tier, in tier order, because FillStars compares a star's index with the
    /// number of tiers claimed.
    /// </summary>
    private readonly Image[] starFills =
    [
        .. Enumerable.Range(0, AchievementList.TierCount).Select(_ => new Image(Icons.Star, 19)),
    ];
    private readonly Bar progress = new(Theme.Amber) { Name = "Progress" };
    private readonly Node completedMark = new CompletedMark("Complete");
    private readonly Button claimReward;

    public AchievementUnit(AchievementsManager manager, int id)
    {
        this.manager = manager;
        this.id = id;
        var goal = AchievementList.Goals[id];
        Name = goal.description;
        Padding = 10;
        claimReward = new("Claim", ClaimReward)
        {
            Style = Theme.Primary,
            Size = CompletedMark.ButtonSize,
            Fanfare = true,
        };
        Add(
            new Row
            {
                new Image(Art.Get($"achievements/{goal.Icon}"), 60),
                new Column
                {
                    Grow = 1,
                    Spacing = 3,
                    Items =
                    [
                        new Label(goal.description, Theme.Strong) { FontSize = 18 },
                        new Row { Spacing = 2, Items = starFills },
                        progress,
                    ],
                },
                claimReward,
                completedMark,
            }
        );
    }
}
