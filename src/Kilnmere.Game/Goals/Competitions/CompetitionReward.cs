namespace Kilnmere.Game.Goals;

/// <summary>One of a competition's three prizes: boosts of a kind, or yeast.</summary>
public readonly record struct CompetitionReward(int Type, int Amount, float Chance)
{
    public const int YeastType = (int)BoostList.boostType.yeast;

    public bool IsYeast => Type == YeastType;

    /// <summary>The lowest result that wins the prize.</summary>
    public float Target => 1f - Chance;

    public Sprite Icon => GetRewardIcons(Type);

    public string Name => IsYeast ? "Yeast" : TheGrid.boosts.GetToolTip(Type).Header;

    public static Sprite GetRewardIcons(int type) => type == YeastType ? Icons.Yeast : TheGrid.sprites.boosts[type];
}
