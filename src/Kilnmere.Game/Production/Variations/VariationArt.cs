using System.Text.Json;
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The look of each tank variation: its tank, with one more layer of trim for each level band.</summary>
public static class VariationArt
{
    public const int BandCount = 5;

    private static readonly Sprite?[,] Looks = new Sprite?[Enum.GetValues<Variations>().Length, BandCount];

    /// <summary>Levels 0 to 2 share the first look; after that every two levels bring a new one.</summary>
    public static int GetBand(int level) => Math.Clamp((level - 1) / 2, 0, BandCount - 1);

    public static Sprite Get(Variations variation, int band) =>
        Looks[(int)variation, band] ??= Compose(variation, band);

    private static Sprite Compose(Variations variation, int band)
    {
        if (!IsImplemented(variation))
            return Get(Variations.Standard, band);

        var folder = $"variations/{JsonNamingPolicy.KebabCaseLower.ConvertName(variation.ToString())}";
        var tank = Art.Get(variation == Variations.Standard ? "tanks/tank" : $"{folder}/tank");
        return band == 0
            ? tank
            : Sprite.Stack([tank, .. Enumerable.Range(1, band).Select(layer => Art.Get($"{folder}/trim-{layer}"))]);
    }
}
