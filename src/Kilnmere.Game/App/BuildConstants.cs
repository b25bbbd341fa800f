namespace Kilnmere.Game.App;

/// <summary>What was fixed when the game was built.</summary>
public static class BuildConstants
{
    /// <summary>A beta build sends nothing to the leaderboards.</summary>
    public static BuildMode buildMode { get; private set; }

    public static readonly string Version = typeof(BuildConstants).Assembly.GetName().Version!.ToString(3);

    public enum BuildMode
    {
        Production,
        Beta,
    }

    public static void InitializeBuildMode() => buildMode = DetermineBuildMode();

    public static BuildMode DetermineBuildMode() => BuildMode.Production;
}
