namespace Kilnmere.Game.Content;

public sealed partial class TankVariationList
{
    /// <summary>Indexes the saved per-variation arrays, so ids without a tank yet keep their place.</summary>
    public enum Variations
    {
        Standard,
        Alien,
        Merchandise,
        Cartoon,
        Computer,
        Devil,
        Dials,
        Glass,
        Holiday,
        Mosaic,
        Nature,
        Robot,
        Steampunk,
        TankFaces,
        TopHat,
        Underwater,
        Woven,
    }

    public enum AssignmentStatus
    {
        Unassigned,

        /// <summary>Picked for the run.</summary>
        Main,

        /// <summary>Sitting in a passive slot.</summary>
        Active,
    }
}
