namespace Kilnmere.Game.Progression;

/// <summary>A row of farm buildings that one talent puts up and another gilds.</summary>
public abstract class GoldenBuildings : Node
{
    private readonly List<Image> pictures = [];
    private readonly Sprite gold;

    protected GoldenBuildings(string art, IEnumerable<Vector2> sites)
    {
        Size = Vector2.Zero;
        gold = Art.Get($"{art}-gold");
        foreach (var site in sites)
            pictures.Add(Add(new MapObject(position: site)).Add(MapArt.Picture(art)));
    }

    public bool IsGold => pictures[0].Sprite == gold;

    protected void Gild() => pictures.ForEach(picture => picture.Sprite = gold);
}
