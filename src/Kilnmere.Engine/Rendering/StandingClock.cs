namespace Kilnmere.Engine;

/// <summary>A clock whose time does not pass.</summary>
internal sealed class StandingClock : TimeProvider
{
    public static readonly StandingClock Instance = new();

    private StandingClock() { }

    public override long GetTimestamp() => 0;
}
