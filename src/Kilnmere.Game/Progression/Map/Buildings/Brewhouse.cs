namespace Kilnmere.Game.Progression;

/// <summary>A copper kettle that breathes for as long as it is in the scene.</summary>
public sealed class Brewhouse : MapObject
{
    private readonly TankPulse pulse = new();

    public Brewhouse(Vector2 position)
        : base(position: position) => Add(MapArt.Picture("machines/brewhouse")).Add(pulse);

    protected override void OnEnabled() => pulse.StartPulse();
}
