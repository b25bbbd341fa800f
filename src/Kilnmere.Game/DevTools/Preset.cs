namespace Kilnmere.Game.DevTools;

/// <summary>The stages of progress that god mode can build, from four rooms to all sixteen.</summary>
public enum Preset
{
    Early,
    Middle0,
    Middle1,
    Late0,
    Late1,
}
