using System.Diagnostics;

namespace Kilnmere.Game.DevTools;

/// <summary>Logs which of the game's methods hid its node.</summary>
public sealed class DeactivationTracker : Component
{
    protected override void OnDisabled()
    {
        var caller = new StackTrace(skipFrames: 1)
            .GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.Module != typeof(Node).Module);
        Log.Debug($"Deactivated from: {caller?.Name}");
    }
}
