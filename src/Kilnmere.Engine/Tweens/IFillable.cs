namespace Kilnmere.Engine;

/// <summary>A bar or a picture that can be partly filled.</summary>
public interface IFillable
{
    /// <summary>From 0 to 1.</summary>
    float Fill { get; set; }
}
