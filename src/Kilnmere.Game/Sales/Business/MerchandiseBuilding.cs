/*
 * Shows one merchandise shop on the map, with its level and the cash it last earned. The building
 * starts hidden, and its owner drives it from outside: ReceiveLevelUp sets the number and size,
 * and DoFloatingText reports sales. That last amount stays in totalIncome, which OnUpdate reads to
 * decide whether the sign moves.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The shop of one merchandise tier. It grows with its level, and its sign sways while it earns.</summary>
public sealed class MerchandiseBuilding : MapObject
{
    private const float SmallestScale = 1.5f;
    private const float LargestScale = 2;
    private const float ScalePerStep = 0.05f;
    private const int LevelsPerStep = 5;
    private const float SwaySpeed = 0.3f;
    private const float SwayWidth = 0.4f;

    /// <summary>This tier's share of the cash for each can, before medals and talents.</summary>
    public double incomePerCan;

    private readonly Image icon;
    private readonly Image premiumThreads = MapArt.Picture("merchandise/premium");
    private readonly Label levelText = new("0", Theme.Strong) { Name = "Level", Color = Theme.Ink };
    /// <summary>
    /// Holds the latest amount, not a running sum. Any value but 0 keeps the sign swaying.
    /// </summary>
    private double totalIncome;

    public MerchandiseBuilding(int tier)
        : base($"Merchandise {tier + 1}", MapPlan.Merchandise[tier])
    {
        Shown = premiumThreads.Shown = false;
        icon = new(BusinessUpgrades.Icon(Business.Kind.Merch, tier), 70) { Y = 118 };
        Add([
            MapArt.Picture(BusinessUpgrades.Shop(tier)),
            new Box(Theme.Ink.WithAlpha(0.25f), 10) { Size = new(46, 14), Y = 82 },
            icon,
            premiumThreads,
            new Row
            {
                Color = Theme.Cream,
                Border = Theme.Ink,
                Radius = 12,
                Padding = new(9, 2),
                Position = new(54, 112),
                Items = [levelText],
            },
        ]);
    }

    public float currentScaleFactor { get; private set; } = SmallestScale;

    public void ReceiveLevelUp(int level)
    {
        levelText.Text = $"{level}";
        UpdateScalingSize(level);
    }

    public void UpdateScalingSize(int level)
    {
        // The division drops the remainder, so the size moves only at each fifth level: level 4
        // gives 1.5, level 5 gives 1.55, and from level 50 on it stays at 2.
        currentScaleFactor = Math.Min(SmallestScale + ScalePerStep * (level / LevelsPerStep), LargestScale);
        // Dividing by the smallest scale makes a new shop exactly 1, and the largest about 1.33.
        UniformScale = currentScaleFactor / SmallestScale;
    }

    public void UnlockPremiumThreads() => premiumThreads.Show();

    public void DoFloatingText(double cansSold)
    {
        totalIncome = incomePerCan * cansSold;
        if (totalIncome != 0)
            TaproomBuilding.FloatRevenue(this, icon.MapPosition + new Vector2(-3, 1), totalIncome, duration: 0.5f);
    }

    protected override void OnUpdate()
    {
        // Taking off half the width centres the swing on 0, so a swing from 0 to 0.4 becomes one
        // from -0.2 to 0.2 map units.
        if (totalIncome != 0)
            icon.X = (Easing.PingPong(Time.Now * SwaySpeed, SwayWidth) - SwayWidth / 2) * PixelsPerUnit;
    }
}
