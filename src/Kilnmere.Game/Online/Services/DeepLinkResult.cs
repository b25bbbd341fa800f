namespace Kilnmere.Game.Online;

/// <summary>Whether a link brought the player to this launch.</summary>
public enum DeepLinkResult
{
    NotFound,
    Direct,
    Deferred,
    Error,
}
