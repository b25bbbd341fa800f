/*
 * Builds the card for one balloon kind: a sprite beside a summary, with the two upgrade tiles
 * below. The constructor fixes what depends on the kind, such as name, colour and sprite. The
 * labels, bar and tiles are kept as fields because UpdateAll in the other half of the class
 * rewrites them.
 */
using static Kilnmere.Game.Goals.BalloonManager;

namespace Kilnmere.Game.Goals;

public sealed partial class BalloonUpgradeUnit
{
    private readonly Label rewardPerSpawnText = new("", Theme.Strong) { Name = "Reward", Wrap = false };
    private readonly Label spawnsRemainingText = new()
    {
        FontSize = 14,
        Grow = 1,
        Wrap = false,
    };
    private readonly Label timeRemainingText = new()
    {
        Name = "Next",
        FontSize = 14,
        Wrap = false,
    };
    /// <summary>
    /// The bar and tiles need the kind, which a field initialiser cannot reach, so the constructor
    /// makes them.
    /// </summary>
    private readonly ProgressBar progressBar;
    private readonly BalloonUpgradeTile spawnRate;
    private readonly BalloonUpgradeTile maxSpawnCount;

    public BalloonUpgradeUnit(BalloonManager manager, BalloonType kind)
    {
        this.manager = manager;
        this.kind = kind;
        // Set before the summary is built, because the heading label takes its text from Name.
        Name = $"{GetName(kind)} Balloons";
        Padding = 10;
        progressBar = new(GetColor(kind));
        spawnRate = new(manager, kind, Upgrade.SpawnRate) { Name = "Spawn Rate" };
        maxSpawnCount = new(manager, kind, Upgrade.DailyMax) { Name = "Daily Max" };

        var summary = new Column
        {
            Grow = 1,
            Spacing = 4,
            Items =
            [
                new Row
                {
                    new Label(Name, Theme.Heading) { Grow = 1 },
                    rewardPerSpawnText,
                },
                new Row { spawnsRemainingText, timeRemainingText },
                progressBar,
            ],
        };
        Add(
            new Row
            {
                new Image(GetSprite(kind)) { Size = new(54, 78) },
                summary,
            }
        );
        Add(new Grid(2) { spawnRate, maxSpawnCount });
    }
}
