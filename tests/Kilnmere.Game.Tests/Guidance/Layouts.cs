namespace Kilnmere.Game.Tests.Guidance;

/// <summary>The arrangements of the window in which the arrows have to point true.</summary>
internal static class Layouts
{
    public static readonly (int Width, bool LeftHanded)[] All =
    [
        (1280, false),
        (1280, true),
        (450, false),
        (450, true),
    ];
}
