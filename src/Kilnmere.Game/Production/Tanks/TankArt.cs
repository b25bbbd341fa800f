namespace Kilnmere.Game.Production;

/// <summary>The pictures of tanks: a metal for each room and a band in the colour of the beer.</summary>
public static class TankArt
{
    public static readonly Sprite Bolt = Art.Get("tanks/bolt");
    public static readonly Sprite Bottle = Art.Get("tanks/bottle");
    public static readonly Sprite Glow = Art.Get("tanks/glow");
    public static readonly Sprite Shadow = Art.Get("tanks/shadow");

    private const string Band = "#C4473A";

    // From the highlight to the deepest shade. The file is drawn in the first.
    private static readonly int[][] Metals =
    [
        [0xFFCB8E, 0xE08A3C, 0xB35F22, 0x8A4516],
        [0xFFFFFF, 0xCFD8DE, 0x94A3AE, 0x6F7E8A],
        [0xFFF0B4, 0xE3BC55, 0xB48A2C, 0x8A6619],
        [0xC9F2E2, 0x72C4A8, 0x459A82, 0x2F7562],
        [0xB9C2D6, 0x6E7890, 0x4C556B, 0x383F52],
    ];

    public static Sprite Standard(int tankID, Color beer)
    {
        var metal = Metals[tankID / MapPlan.TanksPerRoom % Metals.Length];
        return Art.Get("tanks/tank")
            .Recolor([(Band, beer), .. Metals[0].Zip(metal, (from, to) => ($"#{from:X6}", Color.Hex(to)))]);
    }

    public static Color PhaseColor(TankStatus phase, FermentationTank tank) =>
        phase switch
        {
            TankStatus.Filling => Theme.Blue,
            TankStatus.Fermenting => tank.BeerColor,
            _ => Theme.Green,
        };
}
