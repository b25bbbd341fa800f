/*
 * Builds an altar's row with two faces, one for the locked state and one for the unlocked, of
 * which UpdateState shows one at a time. What depends on the id alone is written here once. The
 * labels, buttons and effect rows that change with the level are kept in fields, for the update
 * methods in the class's other half to refill.
 */
using static Kilnmere.Game.Progression.FinalBeerPrestigeManager;

namespace Kilnmere.Game.Progression;

public sealed partial class GoodBeerPrestigeUnit
{
    private readonly Label currentLevelText = new("", Theme.Outlined)
    {
        Name = "Level",
        FontSize = 15,
        Wrap = false,
    };
    /// <summary>
    /// In order of subID, so the index of a row is the effect that it shows.
    /// </summary>
    private readonly AltarEffectRow[] effects;
    private readonly Image silhouette;
    private readonly Button upgradeButton;
    private readonly Button unlockButton;
    private readonly Node unlockedParent;
    private readonly Node lockedParent;

    public GoodBeerPrestigeUnit(FinalBeerPrestigeManager manager, int id)
    {
        (this.manager, this.id) = (manager, id);
        Name = GetUnlockHeaderText(id);
        Padding = 6;
        // The effects, the silhouette and the buttons have to exist before the two faces are added
        // below, since CreateHeader and CreateLockedFace take them from the fields and would
        // otherwise put null among their items.
        effects =
        [
            .. Enumerable
                .Range(0, FinalBuildingCalculations.EffectsPerAltar)
                .Select(subID => new AltarEffectRow(manager, id, subID)),
        ];
        silhouette = new(TempleArt.Altar(id), 60);
        upgradeButton = new("Upgrade", OnButton_UpgradeUnit)
        {
            Style = Theme.Primary,
            Width = 132,
            Items = [new ButtonHoldDown()],
        };
        unlockButton = new("Unlock", OnButton_UnlockUnit)
        {
            Style = Theme.Reward,
            Width = 122,
            Sound = "unlock",
        };
        // Both faces stay in the row for good, so an unlock only switches which one is visible and
        // nothing is rebuilt.
        unlockedParent = Add(new Column { Spacing = 3, Items = [CreateHeader(), .. effects] });
        lockedParent = Add(CreateLockedFace());
    }

    /// <summary>
    /// The badge counts from 1 while ids count from 0, so altar 0 is marked 1. The level label and
    /// the upgrade button are placed here without their final text, which UpdateText supplies.
    /// </summary>
    private Row CreateHeader() =>
        new()
        {
            Color = TempleArt.AltarColor(id),
            Radius = 10,
            Border = Theme.Ink,
            Padding = new(8, 6, 12, 6),
            Spacing = 6,
            Items =
            [
                new Box(Theme.Ink.WithAlpha(0.4f), 7)
                {
                    Anchor = Anchor.Fill,
                    Floating = true,
                    Margin = 5,
                },
                new Image(TempleArt.Altar(id), 68)
                {
                    new Label($"{id + 1}", Theme.Outlined)
                    {
                        FontSize = 14,
                        Anchor = Anchor.TopLeft,
                        X = 2,
                        Wrap = false,
                    },
                },
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items =
                    [
                        new Label(GetUnlockDescriptionText(id), Theme.Outlined) { FontSize = 18, Wrap = false },
                        currentLevelText,
                    ],
                },
                upgradeButton,
            ],
        };

    /// <summary>
    /// The requirement does not change for a given altar, so it is written into the label once. It
    /// is a total over all the altars, the same one that IsUnitUnlockAvailable compares, and not a
    /// level of this altar.
    /// </summary>
    private Row CreateLockedFace() =>
        new()
        {
            Padding = new(4, 0, 8, 0),
            Items =
            [
                silhouette,
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items =
                    [
                        new Label(LockedDescriptionText(id), Theme.Strong) { Wrap = false },
                        new Label(
                            $"Needs <color=yellow>{GetUnlockLevelRequirementText(id)}</color> altar levels",
                            Theme.Caption
                        )
                        {
                            Wrap = false,
                        },
                    ],
                },
                unlockButton,
            ],
        };
}
