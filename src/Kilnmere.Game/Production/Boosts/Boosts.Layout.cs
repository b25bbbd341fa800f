/*
 * Builds what the boosts show on screen: the panel's list, with one unit for each boost type
 * followed by two rows for tank output, and the timer chips and cash burst that go on the stage,
 * outside the panel. The fields keep hold of the parts that change later.
 */
namespace Kilnmere.Game.Production;

public sealed partial class Boosts
{
    private const int OutputHeader = 4;

    /// <summary>The list of boosts, a page of the guild's panel.</summary>
    public readonly Node boostPanel;

    public readonly BoostUnit[] units;
    private readonly TimerChip tankTimerUI;
    private readonly TimerChip tapTimerUI;
    /// <summary>
    /// As wide as a unit's button, so it lines up with the buttons in the rows above.
    /// </summary>
    private readonly Label adFermentTimerText = new("", Theme.Heading)
    {
        Color = Theme.Good,
        Width = BoostUnit.ButtonWidth,
        Align = Align.Center,
    };
    private readonly ParticleEmitter cashParticles = new()
    {
        Sprite = Icons.Cash,
        Burst = 60,
        Lifetime = 1.6f,
        Speed = 760,
        Spread = 110,
        Gravity = new(0, -900),
        Spin = 240,
        StartSize = 38,
        EndSize = 30,
    };

    public Boosts(Controller controller)
        : base(controller)
    {
        // GetValues returns the types in order of their numbers, so units[(int)type] finds the
        // right one as long as those run from 0 without gaps.
        units = [.. Enum.GetValues<boostType>().Select(type => new BoostUnit(this, type))];

        var (outputHeader, outputPicture) = (TheGrid.boosts.boostHeader[OutputHeader], Art.Get("boosts/tank-output"));
        // Shares its header and picture with the output bonus row, and starts hidden.
        var talentBoost = new TalentBoostUnit(controller, outputHeader, outputPicture) { Shown = false };

        // The increase is a factor, so 1 is taken off to leave the gain: a factor of 1.5, for
        // example, is passed on as 0.5.
        var outputBonus = BoostUnit.CreateRow(
            outputHeader,
            outputPicture,
            new Label(
                $"Every tank brews {UnitManager.ConvertPercentage(BrewingManager.adBoostOutputIncrease - 1, 0)} more cans.",
                Theme.Caption
            ),
            adFermentTimerText
        );
        boostPanel = new ScrollView { Name = "Boosts", Items = [.. units, outputBonus, talentBoost] };

        tankTimerUI = controller.stage.BottomIcons.Add(new TimerChip("Tank Boost", GetSprite(boostType.tank)));
        tapTimerUI = controller.stage.BottomIcons.Add(new TimerChip("Happy Hour", GetSprite(boostType.demand)));
        controller.stage.Effects.Add(cashParticles);
    }

    /// <summary>
    /// The sprite table needs an entry for each type, in the order of the enum.
    /// </summary>
    public static Sprite GetSprite(boostType type) => TheGrid.sprites.boosts[(int)type];
}
