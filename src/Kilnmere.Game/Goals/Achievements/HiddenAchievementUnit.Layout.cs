/*
 * Builds a secret goal's row in two layers: the uncovered row, with its text, claim button and
 * claimed mark, and a floating cover that tells only that there is a secret. The cover blocks the
 * pointer, so the button beneath can't be pressed through it. The other half of the class chooses
 * which layer shows and slides the cover away.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class HiddenAchievementUnit
{
    private readonly ParticleEmitter particleBurst = Sparkles.Burst();
    private readonly Node claimedMark = new CompletedMark("Claimed");
    private readonly Button claimYeastButton;
    private readonly Node uncovered;
    private readonly Node cover;

    public HiddenAchievementUnit(HiddenAchievements manager, AchievementList.HiddenAchievements achievementEnum)
    {
        this.manager = manager;
        this.achievementEnum = achievementEnum;
        // The enum's value is the index into HiddenGoals and also into the saved met and claimed
        // flags, so reordering either the enum or the list would mix up goals and saves.
        var goal = AchievementList.HiddenGoals[(int)achievementEnum];
        Name = goal.Header;
        Height = 84;

        claimYeastButton = new("Claim", ClaimYeast)
        {
            Style = Theme.Primary,
            Size = CompletedMark.ButtonSize,
            Detail = $"<sprite=1>x{HiddenAchievements.hiddenAchievementYeastAmount}",
            Fanfare = true,
        };
        uncovered = Add(
            new Row
            {
                Anchor = Anchor.Fill,
                Color = Theme.Card,
                Radius = Theme.CardRadius,
                Padding = new(10, 4),
                Items =
                [
                    new Image(Art.Get($"achievements/hidden/{goal.Icon}"), 60),
                    new Column
                    {
                        Grow = 1,
                        Spacing = 2,
                        Items =
                        [
                            new Label(goal.Header, Theme.Strong) { Color = Theme.Gold },
                            new Label(goal.Description) { FontSize = 14 },
                        ],
                    },
                    claimYeastButton,
                    claimedMark,
                ],
            }
        );

        (particleBurst.Anchor, particleBurst.Height, particleBurst.Rate) = (Anchor.Left, Height, 60);
        var face = new Row
        {
            Anchor = Anchor.Left,
            Floating = true,
            X = 14,
            Spacing = 12,
            Items =
            [
                new Image(Art.Get("achievements/secret"), 52),
                new Label("A secret, until you earn it", Theme.Body) { Color = Theme.Muted },
            ],
        };
        // The cover is uncovered from the left by moving its AnchorMin from (0, 0) to (1, 0); at
        // (0.5, 0) it still hides the right half of the row. The burst is anchored to its left
        // edge and so travels with it.
        cover = Add(
            new Node("Cover")
            {
                Anchor = Anchor.Fill,
                Floating = true,
                BlocksPointer = true,
                Items =
                [
                    new Box(Theme.Well, Theme.CardRadius)
                    {
                        // The face moves along with the cover's left edge, and clipping cuts off
                        // what no longer fits the narrowing box. The burst stands outside this
                        // box, so its particles are not cut.
                        Anchor = Anchor.Fill,
                        Clip = true,
                        Items = [face],
                    },
                    particleBurst,
                ],
            }
        );
    }
}
