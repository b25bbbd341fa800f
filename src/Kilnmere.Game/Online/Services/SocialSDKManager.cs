namespace Kilnmere.Game.Online;

/// <summary>Marks the game as in use at its start and at every return. No social platform listens, so only the log hears.</summary>
public sealed class SocialSDKManager : Component
{
    protected override void OnStarted() => ActivateApp();

    protected override void OnPaused(bool paused)
    {
        if (!paused)
            ActivateApp();
    }

    private static void ActivateApp() => Log.Debug("App activated");
}
