/*
 * Lays out the level, a ten-mark progress bar, the size line and the upgrade buttons that tank and
 * silo panels share. The card decides nothing about upgrades: the owner passes in the actions,
 * calls ShowOffer with the level, offer and multiple, and writes the public labels itself. After a
 * level-up the owner calls Celebrate, which swaps the header for a message until a timer, the
 * owner or the closing of the panel ends it.
 */
namespace Kilnmere.Game.Production;

/// <summary>The foot of the tank and silo panels: the level, the way to the next tenth one, and the upgrade button.</summary>
public sealed class UpgradeCard : Column
{
    private const float CelebrationSeconds = 2;

    public readonly Label currentLevelText = new("", Theme.Strong)
    {
        Name = "Level",
        FontSize = 27,
        Size = new(96, 62),
        Align = Align.Center,
        Wrap = false,
    };
    public readonly Label upgradeHeaderText = new("", Theme.Caption) { Color = Theme.Cream, Wrap = false };
    public readonly Label nextLevelText = new("", Theme.Caption)
    {
        Name = "Next level",
        Wrap = false,
        Grow = 1,
    };

    // Its units are written in a fixed, large size; the low box shrinks the whole line to fit.
    public readonly Label nextSizeText = new()
    {
        Name = "Next size",
        FontSize = 28,
        Height = 17,
        Grow = 1,
        Align = Align.End,
        Wrap = false,
    };

    /// <summary>
    /// Starts hidden, and nothing in this class shows it; that is left to the owner.
    /// </summary>
    public readonly Button multipleButton;
    public readonly Button upgradeButton;

    private readonly Label celebrationText = new("", Theme.Strong)
    {
        Name = "Celebration",
        FontSize = 14,
        Wrap = false,
        Shown = false,
    };
    /// <summary>
    /// The number of marks comes from Milestones.Levels, the same constant that the colouring
    /// divides by, so the bar and the milestones stay in step.
    /// </summary>
    private readonly Box[] upgradeProgressBarImage =
    [
        .. Enumerable
            .Range(0, Milestones.Levels)
            .Select(_ => new Box(Theme.Well, 5)
            {
                Height = 12,
                Grow = 1,
                Border = Theme.Ink,
                BorderWidth = 1.5f,
            }),
    ];
    /// <summary>
    /// Both bursts sit in the box with the level number, so the stars fly out from it.
    /// </summary>
    private readonly ParticleEmitter normalBurst = CreateBurst(stars: 7, speed: 170);
    private readonly ParticleEmitter milestoneBurst = CreateBurst(stars: 36, speed: 380);

    /// <param name="upgrade">Buys the offer on the button.</param>
    /// <param name="nextMultiple">Moves the multiple selector on.</param>
    /// <param name="extraButtons">Stand to the right of the upgrade button.</param>
    public UpgradeCard(Action upgrade, Action nextMultiple, params Node[] extraButtons)
    {
        multipleButton = new("Multiple", nextMultiple)
        {
            Style = Theme.Neutral,
            Size = new(78, 56),
            FontSize = 21,
            Shown = false,
        };
        upgradeButton = new("Upgrade", upgrade)
        {
            Sound = "upgrade",
            Style = Theme.Primary,
            Height = 56,
            Grow = 1,
            FontSize = 23,
        };
        Add(
            new Row
            {
                Color = Theme.Card,
                Radius = Theme.CardRadius,
                Padding = new(6, 6, 12, 6),
                Spacing = 10,
                Items =
                [
                    new Box(Theme.Well, 10) { currentLevelText, normalBurst, milestoneBurst },
                    new Column
                    {
                        Grow = 1,
                        Spacing = 5,
                        Items =
                        [
                            upgradeHeaderText,
                            celebrationText,
                            new Row { Spacing = 3, Items = upgradeProgressBarImage },
                            new Row { nextLevelText, nextSizeText },
                        ],
                    },
                ],
            }
        );
        Add(new Row { multipleButton, upgradeButton, extraButtons });
    }

    /// <summary>
    /// Sets the marks, the multiple's caption and the price only. The level, header and next-level
    /// labels keep their text until the owner changes them.
    /// </summary>
    public void ShowOffer(int level, UpgradeOffer offer, BrewingManager.UpgradeMultipleType multiple)
    {
        UpdateUpgradeProgressBars(level);
        UpdateUpgradeMultipleText(multiple);
        upgradeButton.Text = $"Upgrade {offer.Cost.AsCash()}";
    }

    /// <summary>
    /// The caller says whether the level is a milestone; the card does not check. It picks the
    /// larger burst, the bigger jump of the number and the extra "2X".
    /// </summary>
    public void Celebrate(string subject, bool milestone)
    {
        celebrationText.Text = $"<color=green>{subject}</color> level up{(milestone ? " <color=red>2X</color>" : "")}";
        ShowCelebration(true);
        // The pending end is cancelled so that each level-up gets its full time: with one at 0 s
        // and another at 1.5 s, the message goes at 3.5 s, not at 2 s.
        CancelInvoke(EndCelebration);
        Invoke(EndCelebration, CelebrationSeconds);

        (milestone ? milestoneBurst : normalBurst).Play();
        // The number jumps to its large scale at once and then eases back to 1, so a quick second
        // level-up starts from the full jump again.
        currentLevelText.UniformScale = milestone ? 1.5f : 1.2f;
        currentLevelText.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>
    /// Harmless to call when nothing is being celebrated, as it only sets which of the two labels
    /// is shown.
    /// </summary>
    public void EndCelebration() => ShowCelebration(false);

    /// <summary>
    /// A panel closed in the middle of a celebration opens again with its normal header.
    /// </summary>
    protected override void OnDisabled() => EndCelebration();

    private static ParticleEmitter CreateBurst(int stars, float speed) =>
        new()
        {
            Sprite = Icons.Star,
            Burst = stars,
            Speed = speed,
            Lifetime = 0.8f,
            Gravity = new(0, -300),
            Spin = 300,
            StartSize = 20,
            EndSize = 8,
        };

    /// <summary>
    /// Gold marks count the levels since the last milestone: level 23 lights three, level 29 nine,
    /// and level 30 none, as the way to 40 begins.
    /// </summary>
    private void UpdateUpgradeProgressBars(int level)
    {
        foreach (var (index, mark) in upgradeProgressBarImage.Index())
            mark.Color = index < level % Milestones.Levels ? Theme.Gold : Theme.Well;
    }

    private void UpdateUpgradeMultipleText(BrewingManager.UpgradeMultipleType multiple) =>
        multipleButton.Text = multiple.Caption();

    /// <summary>
    /// Message and header take turns in the same place in the column, so exactly one is shown and
    /// the bar below does not have to make room for both.
    /// </summary>
    private void ShowCelebration(bool shown) => (celebrationText.Shown, upgradeHeaderText.Shown) = (shown, !shown);
}
