namespace Kilnmere.Game.Online;

/// <summary>The game's whole dealing with advertising. There is no ad network, so it only ever finds nothing to show.</summary>
public sealed class AdDisplay : Component
{
    protected override void OnStarted() => Log.Debug("Rewarded Video Ad Unavailable");

    protected override void OnPaused(bool paused) => Log.Debug(paused ? "Ads paused" : "Ads resumed");
}
