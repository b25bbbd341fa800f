namespace Kilnmere.Game.UI;

public sealed partial class SpritesManager
{
    public readonly Sprite[] boosts =
    [
        Art.Get("boosts/cash-infusion"),
        Art.Get("boosts/tank-boost"),
        Art.Get("boosts/happy-hour"),
        Art.Get("boosts/time-warp"),
        Icons.Yeast,
    ];
}
