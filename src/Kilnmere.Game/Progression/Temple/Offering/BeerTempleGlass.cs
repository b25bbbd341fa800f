namespace Kilnmere.Game.Progression;

/// <summary>The great glass at the temple's gate, full of the style that the monks are offering.</summary>
public sealed class BeerTempleGlass : MapObject
{
    private const float GlassSize = 130;

    private readonly BeerTempleManager manager;
    private readonly Image beerFillProgress = new(TempleArt.GlassBeer, GlassSize);
    private readonly ParticleEmitter particles = new()
    {
        Sprite = TempleArt.Orb,
        PlayOnEnable = true,
        Size = new(44, 8),
        Y = 160,
        Rate = 3,
        Lifetime = 2,
        Speed = 28,
        Spread = 30,
        StartSize = 13,
        EndSize = 3,
    };

    public BeerTempleGlass(BeerTempleManager manager)
        : base("Temple glass", MapPlan.TempleGlass)
    {
        this.manager = manager;
        Shown = false;
        var glass = new ImageButton("Glass", TempleArt.Glass, manager.OnButton_OpenTemple) { Size = new(GlassSize) };
        Add([
            MapArt.Picture("temple/plinth"),
            new Node
            {
                Size = Vector2.Zero,
                Y = 94,
                Items = [beerFillProgress, glass],
            },
            particles,
        ]);
    }

    /// <summary>A completed fill keeps its colour until the next cycle forces the change.</summary>
    public void UpdateFillColor(bool forceColorChange)
    {
        if (manager.beerOfferingCompletedOnLastTick && !forceColorChange)
            return;
        beerFillProgress.Color = Beer.GetColor(manager.OfferedStyle);
        particles.Palette = [beerFillProgress.Color];
    }
}
