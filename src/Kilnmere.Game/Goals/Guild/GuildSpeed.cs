namespace Kilnmere.Game.Goals;

/// <summary>A brewing phase that the hop shop speeds up, style by style, by one step for each level.</summary>
public sealed record GuildSpeed(string Name, float Step, Func<Data, int[]> Levels)
{
    public static readonly GuildSpeed Fill = new("Fill", 0.2f, data => data.guild2FillUpgradeLevel);
    public static readonly GuildSpeed Ferment = new("Ferment", 0.35f, data => data.guild2FermentUpgradeLevel);
    public static readonly GuildSpeed Bottle = new("Bottle", 0.2f, data => data.guild2BottleUpgradeLevel);
    public static readonly IReadOnlyList<GuildSpeed> All = [Fill, Ferment, Bottle];
}
