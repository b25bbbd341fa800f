namespace Kilnmere.Game.Production;

/// <summary>A tank on show, with beer behind its porthole. One that is not owned stands in the dark.</summary>
public sealed class VariationPicture : Image
{
    private static readonly Vector2 TankSize = new(120, 200);

    private readonly Image porthole = new(Art.Get("variations/porthole")) { Anchor = Anchor.Fill, Floating = true };

    public VariationPicture(float height)
    {
        Size = TankSize * height / TankSize.Y;
        Add(porthole);
    }

    public void Display(Sprite look, bool owned)
    {
        Sprite = look;
        porthole.Shown = owned;
        Color = owned ? Color.White : ColorDictionary.GetColor("dark grey");
    }
}
