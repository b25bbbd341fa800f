namespace Kilnmere.Game.Production;

/// <summary>A built silo on the map: its look, its fill, its level sign and its alerts.</summary>
public sealed class GrainBuildingVariation : Node
{
    private const float ArtScale = 0.78f;
    private const float FillSeconds = 2;
    private const float SignLevelsPerSecond = 10;
    private const float GrowthPerMilestone = 0.1f;
    private const float maxScale = 1;

    /// <summary>Each later building starts small again, and grows only from this many levels higher.</summary>
    private const int LevelsPerType = 20;

    /// <summary>Neighbours stand too close for a silo to be drawn at twice its size: this much of its growth shows.</summary>
    private const float ShownGrowth = 0.45f;

    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public readonly Control openBuildingButton;
    public readonly LevelSign levelSign;
    public readonly Node floatingTextStartPoint = new() { Size = Vector2.Zero, Y = 110 };
    public readonly Image noGrainAlert = new(Art.Get("tanks/exclamation"), 34)
    {
        Name = "Empty",
        Position = new(0, 158),
        Shown = false,
        Raised = true,
    };
    public readonly Image autoBuyerFlag = new(Art.Get("silos/auto-buyer-flag"), 44)
    {
        Position = new(66, 14),
        Shown = false,
    };
    public readonly Image marketIndicatorGlow = new(TankArt.Glow)
    {
        Color = Color.Hex(0x5CFF6A),
        Size = new(230, 150),
        Stretch = true,
        Y = 10,
        Shown = false,
    };

    private readonly SiloPicture picture = new(ArtScale) { Pivot = SiloPicture.Foot };
    private readonly Label grainFillText = new("", Theme.Outlined)
    {
        Name = "Fill",
        FontSize = 17,
        Size = new(60, 22),
        Y = -27,
        Align = Align.Center,
        Raised = true,
    };
    private readonly Box floatingGrainIcon;
    private readonly GrainUnit silo;
    private int type;
    private float targetScale = 1;
    private float fillFrom;
    private float fillTo;
    private double fillChangedAt;

    public GrainBuildingVariation(GrainUnit silo)
    {
        this.silo = silo;
        Size = Vector2.Zero;
        levelSign = new(SignLevelsPerSecond, UpdateSiloScale) { Position = new(42, 50) };

        floatingGrainIcon = new Box(Theme.Cream, 20)
        {
            Size = new(40),
            Border = Theme.Ink,
            Position = new(20, 8),
            Items = [new Image(silo.Ingredient.Sprite, 31), new FloatingObjectUpAndDown()],
        };
        openBuildingButton = new("Open", OnButton_OpenGrainPanel) { Size = new(92, 172), Pivot = SiloPicture.Foot };
        openBuildingButton.Add([
            new Node
            {
                Anchor = Anchor.At(0.5f, SiloPicture.Foot.Y),
                Size = Vector2.Zero,
                Items = [picture],
            },
            floatingGrainIcon,
        ]);
        openBuildingButton.StateChanged += () =>
            picture.UniformScale = openBuildingButton is { Hovered: true, Interactable: true } ? 1.03f : 1;

        var shadow = new Image(TankArt.Shadow) { Size = new(136, 60), Position = new(12, -2) };
        Add([
            marketIndicatorGlow,
            shadow,
            autoBuyerFlag,
            openBuildingButton,
            levelSign,
            grainFillText,
            noGrainAlert,
            floatingTextStartPoint,
        ]);
    }

    /// <summary>From 1 to 2, a tenth for every ten levels above the building's first.</summary>
    public static float GetScale(int level, int type) =>
        1 + Math.Clamp(Milestones.Passed(level - type * LevelsPerType) * GrowthPerMilestone, 0, maxScale);

    public void SetType(int buildingType)
    {
        type = buildingType;
        picture.Show(silo, type);
    }

    public void UpdateSiloScale(int level)
    {
        var scale = GetScale(level, type);
        if (scale == targetScale)
            return;

        targetScale = scale;
        openBuildingButton.ScaleTo(1 + (scale - 1) * ShownGrowth, 0.5f, Ease.OutBack).OnComplete(UpdateIcon);
    }

    public void UpdateAutoBuyerFlagState(bool active) => autoBuyerFlag.Shown = active;

    // Brews draw on a silo many times a second, so the count is eased by hand rather than by a tween each time.
    public void UpdateSiloFill(float fill)
    {
        (fillFrom, fillTo, fillChangedAt) = (picture.Level, Math.Clamp(fill, 0, 1), Time.Now);
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        var progress = Math.Min((float)(Time.Now - fillChangedAt) / FillSeconds, 1);
        picture.Level = float.Lerp(fillFrom, fillTo, 1 - (1 - progress) * (1 - progress));
        grainFillText.Text = PercentageText(picture.Level);
        Enabled = progress < 1;
    }

    private static string PercentageText(float fill) => Percentages[(int)(fill * 100 + 0.5f)];

    /// <summary>The ingredient's badge rides up with a growing silo, but keeps its own size.</summary>
    private void UpdateIcon() => floatingGrainIcon.ScaleTo(1 / openBuildingButton.UniformScale, 0.2f);

    private void OnButton_OpenGrainPanel() => silo.OpenPanel();
}
