namespace Kilnmere.Game.Progression;

/// <summary>Sets an orb circling the temple's summit for each monk, one after another.</summary>
public sealed class FinalBuildlingOrbitalObjectManager : Node
{
    private const float SecondsApart = 2;
    private const float OrbSize = 26;

    private readonly Node centeringObject = new()
    {
        Size = Vector2.Zero,
        Position = TempleArt.Summit - new Vector2(0, 16),
    };

    public FinalBuildlingOrbitalObjectManager()
    {
        Size = Vector2.Zero;
        Add(centeringObject);
    }

    /// <summary>Counts each orb twice: when it is asked for, and when it appears.</summary>
    public int currentOrbitalUnits { get; private set; }

    public void CreateObject() => Invoke(InstantiateOrbitalObject, SecondsApart * currentOrbitalUnits++);

    private void InstantiateOrbitalObject()
    {
        var sphere = new Image(TempleArt.Orb, OrbSize);
        var glow = new Image(Icons.Glow, 2.4f * OrbSize) { Color = Theme.Gold };
        var wings = new Image(Art.Get("temple/orb-wings"), 2.2f * OrbSize);
        var orb = Add(new Node("Orb") { Size = Vector2.Zero, Items = [glow, wings, sphere] });
        orb.Add(new OrbitalObject(centeringObject, sphere)).SetValues(++currentOrbitalUnits);
    }
}
