namespace Kilnmere.Game.Core;

/// <summary>How large amounts are written.</summary>
public enum Notation
{
    /// <summary>K to Qa, then scientific.</summary>
    Standard,

    /// <summary>Scientific from 1,000 up.</summary>
    Scientific,

    /// <summary>K to Qa, then two letters.</summary>
    Letters,
}
