/*
 * Builds the brand card: a heading row with the level and price boost, the progress bar beneath it
 * and a burst of stars. The level, boost and banner labels start empty, and OnUpdate and the
 * methods it calls fill them in. The "Level up!" label and the banner start hidden, because they
 * are shown only for a moment when there is something to celebrate.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class WholesaleBrandValueProgressBar
{
    private readonly Label currentBrandLevelText = new("", Theme.Strong) { Name = "Level", Color = Color.White };
    private readonly Label currentBrandLevelPriceMultiplierText = new("", Theme.Strong)
    {
        Name = "Boost",
        Color = Color.White,
    };
    private readonly Label particleLevelText = new("Level up!", Theme.Outlined) { Color = Theme.Gold, Shown = false };
    private readonly Label levelUpText = new("", Theme.Outlined) { Name = "Banner" };
    private readonly Bar brandLevelFill = new(Theme.Purple, 26) { Name = "Progress" };
    private readonly Node levelUpBanner;
    private readonly ParticleEmitter particles = new()
    {
        Sprite = Icons.Star,
        Floating = true,
        Burst = 18,
        Speed = 220,
        Gravity = new(0, -200),
        StartSize = 22,
        EndSize = 8,
        Spin = 240,
    };

    public WholesaleBrandValueProgressBar(BeerManager manager)
    {
        this.manager = manager;
        Name = "Brand value";
        Padding = 10;
        // Add returns the node it is given, so the field holds the box itself, which the level-up
        // code shows, fades and hides.
        levelUpBanner = brandLevelFill.Label.Add(
            new Box(Theme.Green, 13)
            {
                Anchor = Anchor.Across,
                Height = 26,
                Margin = new(-6, 0),
                Border = Theme.Ink,
                Floating = true,
                Shown = false,
                Items = [levelUpText],
            }
        );
        var heading = new Row
        {
            new Image(Icons.Star, 24),
            new Label("Brand Value", Theme.Strong),
            currentBrandLevelText,
            particleLevelText,
            new Spacer(),
            currentBrandLevelPriceMultiplierText,
        };
        Add([heading, brandLevelFill, particles]);
    }
}
