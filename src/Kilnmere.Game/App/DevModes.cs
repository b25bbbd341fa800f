namespace Kilnmere.Game.App;

/// <summary>The developer modes chosen on the command line.</summary>
[Flags]
public enum DevModes
{
    None = 0,
    Editor = 1,
    God = 2,
    DeviceTest = 4,
    Log = 8,
}
