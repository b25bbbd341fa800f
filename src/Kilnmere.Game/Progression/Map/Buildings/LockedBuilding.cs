namespace Kilnmere.Game.Progression;

/// <summary>A building that appears before its feature opens, and looks shut until it does.</summary>
public sealed class LockedBuilding : MapObject
{
    public readonly Node unlockedLook = new() { Size = Vector2.Zero };
    public readonly Node lockedLook = new() { Size = Vector2.Zero };

    public LockedBuilding(string name, Vector2 position)
        : base(name, position)
    {
        Shown = false;
        Add([unlockedLook, lockedLook]);
    }

    public void SetState(bool shown, bool unlocked)
    {
        unlockedLook.Shown = unlocked;
        lockedLook.Shown = !unlocked;
        Shown = shown;
    }
}
