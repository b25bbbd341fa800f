namespace Kilnmere.Game.Online;

/// <summary>The five leaderboards, in the order of their pages.</summary>
public enum Board
{
    BreweryValue,
    BeersBrewed,
    OneHourChallenge,
    FourHourChallenge,
    TwentyFourHourChallenge,
}
