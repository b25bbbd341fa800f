namespace Kilnmere.Game.Sales;

/// <summary>A taproom's look: one of five buildings, with the cans on its roof and the stock beneath them.</summary>
public sealed class TaproomBuildingVariation : Node
{
    private const float BobSpeed = 0.2f;
    private const float BobHeight = 0.45f;
    private const float RoofCanHeight = 70;

    /// <summary>Degrees a second during Happy Hour: the roof can, then the front cans.</summary>
    private static readonly float[] SpinSpeeds = [120, 150, 180];

    /// <summary>Each look's picture, all in one frame, and where its cans stand, the roof can first.</summary>
    private static readonly (Sprite Sprite, Vector2[] Cans)[] Looks =
    [
        (Art.Get("taprooms/shack"), [new(0, 91)]),
        (Art.Get("taprooms/pub"), [new(2, 110)]),
        (Art.Get("taprooms/brewpub"), [new(0, 115)]),
        (Art.Get("taprooms/terrace"), [new(0, 147), new(-10, 40)]),
        (Art.Get("taprooms/palace"), [new(0, 147), new(-90, 82), new(94, 90)]),
    ];

    public readonly ImageButton openTaproomButton;

    private readonly RoofCan[] cans = [new(RoofCanHeight), new(42), new(42)];
    private readonly StockTag beerSupplyText = new(16);
    private readonly Node beer;

    public TaproomBuildingVariation(Action open)
    {
        Size = Vector2.Zero;
        openTaproomButton = Add(MapArt.Button("Open", "taprooms/shack", open));
        beer = Add(new Node { Size = Vector2.Zero, Items = [.. cans, beerSupplyText] });
        type = TaproomType.StartingBar;
    }

    public enum TaproomType
    {
        StartingBar,
        SecondBar,
        ThirdBar,
        FourthBar,
        FifthBar,
    }

    public TaproomType type
    {
        get;
        set
        {
            field = value;
            var (sprite, places) = Looks[(int)value];
            openTaproomButton.Sprite = sprite;
            beerSupplyText.Position = places[0] - new Vector2(0, 20);
            for (var i = 0; i < cans.Length; i++)
                (cans[i].Shown, cans[i].Position) = (i < places.Length, places.ElementAtOrDefault(i));
        }
    }

    /// <summary>Beside the roof can, on the map.</summary>
    public Vector2 floatingTextSpawnPoint => cans[0].MapPosition + new Vector2(-3, 2);

    public void ReceiveTapChange(int? beerID)
    {
        beer.Shown = beerID is not null;
        foreach (var can in cans)
            can.beerPrefab.UpdateAll(beerID ?? 0);
    }

    public void Animate(bool running, bool boosted, double stock)
    {
        cans[0].Bob(boosted ? 2 * BobSpeed : BobSpeed, running ? BobHeight : 0);
        beerSupplyText.Follow(running ? stock : 0);
        for (var i = 0; i < cans.Length; i++)
            cans[i].Spin(boosted ? SpinSpeeds[i] : 0);
    }
}
