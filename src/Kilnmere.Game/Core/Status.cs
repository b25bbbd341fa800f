namespace Kilnmere.Game.Core;

/// <summary>The states that rows and cards of several screens share.</summary>
public static class Status
{
    public enum Type
    {
        Hidden,
        Locked,
        Unlocked,

        /// <summary>Next in line to be unlocked.</summary>
        Selection,
        NotImplemented,
    }
}
