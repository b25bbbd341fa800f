namespace Kilnmere.Game.Content;

public sealed class TankVariationList
{
    public enum Variations
    {
        Standard,
    }

    public enum AssignmentStatus
    {
        Unassigned,
        Main,
        Active,
    }
}
