namespace Kilnmere.Game.Sales;

/// <summary>A button that acts for as long as it is down. Hiding it lets it go.</summary>
public sealed class HeldButton : IconButton
{
    private readonly Action released;

    public HeldButton(string name, Sprite icon, Action pressed, Action released, float size = 52)
        : base(name, icon, size: size)
    {
        this.released = released;
        Pointer.Pressed += pressed;
        Pointer.Released += released;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        released();
    }
}
