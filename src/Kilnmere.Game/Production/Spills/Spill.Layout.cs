namespace Kilnmere.Game.Production;

public sealed partial class Spill
{
    private const float FadeSeconds = 3;
    private const float MoppingSeconds = 3.1f;
    private const float greenSpillSizeMultiplier = 1.5f;

    private static readonly Sprite Puddle = Art.Get("spills/puddle");
    private static readonly Sprite GreenPuddle = Puddle.Recolor(
        ("#F9B233", Color.Hex(0x5CE84A)),
        ("#DD8A14", Color.Hex(0x2FB535))
    );
    private static readonly (Sprite, float)[] Wink =
    [
        (Art.Get("spills/face-smile"), 5),
        (Art.Get("spills/face-wink"), 1),
    ];
    private static readonly (Sprite, float)[] Swing =
    [
        (Art.Get("spills/mop"), 0.5f),
        (Art.Get("spills/mop-flipped"), 0.5f),
    ];
    private static readonly (Sprite, float)[] Wag =
    [
        (Art.Get("spills/dog-0"), 0.15f),
        (Art.Get("spills/dog-1"), 0.15f),
    ];
    private static readonly Sprite[] CaughtFaces = [Art.Get("spills/face-surprised"), Art.Get("spills/face-sad")];

    public readonly MapObject site = new("Spill", MapPlan.StartingSpill);
    public readonly ImageButton spillImage;
    public readonly Image mopImage = new()
    {
        Size = new(80, 116),
        Position = new(0, 40),
        Shown = false,
    };

    private readonly Image face = new() { Anchor = Anchor.Fill };
    private readonly Image christmasHat = new(Art.Get("spills/christmas-hat"), 44)
    {
        Position = new(-6, 40),
        Shown = false,
    };
    private readonly Node bannerPoint = new() { Size = Vector2.Zero, Y = 40 };
    private readonly SpillProgressTimer progressTimer;

    // The dog first, then her puppies.
    private readonly Image[] dogs =
    [
        new(null, 78) { Position = new(92, 30), Shown = false },
        new(null, 42)
        {
            Position = new(-76, 18),
            Scale = new(-1, 1),
            Shown = false,
        },
        new(null, 42)
        {
            Position = new(-52, -30),
            Scale = new(-1, 1),
            Shown = false,
        },
        new(null, 42) { Position = new(66, -26), Shown = false },
    ];

    public Spill(Controller controller)
        : base(controller)
    {
        spillImage = new("Puddle", Puddle, CleanSpill)
        {
            Size = new(132, 76),
            Shown = false,
            Items = [face, christmasHat],
        };
        site.Add([spillImage, .. dogs, mopImage, bannerPoint]);
        controller.stage.Objects.Add(site);
        progressTimer = controller.stage.BottomIcons.Add(new SpillProgressTimer());
    }

    public void ActivateChristmasDecorations() => christmasHat.Show();

    /// <summary>Loops a picture through its frames for as long as it is shown.</summary>
    private static void Animate(Image image, (Sprite Sprite, float Seconds)[] frames)
    {
        IEnumerable<Wait> Loop()
        {
            for (var frame = 0; ; frame = (frame + 1) % frames.Length)
            {
                image.Sprite = frames[frame].Sprite;
                yield return Wait.Seconds(frames[frame].Seconds);
            }
        }

        image.Show();
        image.StartRoutine(Loop());
    }

    private void ShowPuddle(bool tenfold)
    {
        spillImage.Sprite = tenfold ? GreenPuddle : Puddle;
        (spillImage.Alpha, spillImage.UniformScale) = (1, 0.3f);
        spillImage.Show();
        spillImage.ScaleTo(tenfold ? greenSpillSizeMultiplier : 1, 0.4f, Ease.OutBack);
        Animate(face, Wink);

        foreach (var (index, dog) in dogs.Index())
        {
            if (data.Owns(index == 0 ? Talents.BreweryDog : Talents.PuppyChaos))
                Animate(dog, Wag);
        }
    }

    private void ShowMopping()
    {
        spillImage.Interactable = false;
        spillImage.FadeTo(0, FadeSeconds);
        face.StopAllRoutines();
        face.Sprite = Rng.Pick(CaughtFaces);
        Animate(mopImage, Swing);
        Invoke(HideAll, MoppingSeconds);
    }

    private void HideAll()
    {
        foreach (var part in (Node[])[spillImage, mopImage, .. dogs])
            part.Hide();
    }
}
