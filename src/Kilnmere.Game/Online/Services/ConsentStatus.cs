namespace Kilnmere.Game.Online;

/// <summary>Whether the player has to be asked about the event journals, and has been.</summary>
public enum ConsentStatus
{
    NotRequired,
    Required,
    Obtained,
}
