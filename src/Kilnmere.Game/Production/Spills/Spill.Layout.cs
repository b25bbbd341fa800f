/*
 * Builds the spill's picture on the map, a puddle with a face, a mop and up to four dogs, and
 * plays how it appears and how it is mopped up. The constructor hangs the parts on one map object,
 * so CreateSpill moves them together by setting the position of site, then calls ShowPuddle.
 * CleanSpill calls ShowMopping, which hides the picture again after a delay. Whether spillImage
 * and mopImage are shown doubles as the state of the spill: puddle alone waits for cleaning, both
 * together are being mopped, and a new spill can come only once the puddle is hidden.
 */
namespace Kilnmere.Game.Production;

public sealed partial class Spill
{
    private const float FadeSeconds = 3;
    /// <summary>
    /// Outlasts FadeSeconds by a tenth of a second, so the puddle has faded out fully before
    /// HideAll removes it.
    /// </summary>
    private const float MoppingSeconds = 3.1f;
    private const float WagFramesPerSecond = 1 / 0.15f;
    private const float PuppyEagerness = 1.5f;
    /// <summary>
    /// InSight measures the puddle at this scale too, so the spot it picks fits the size that
    /// ShowPuddle grows to.
    /// </summary>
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
    private static readonly Sprite[] Swing = [Art.Get("spills/mop"), Art.Get("spills/mop-flipped")];
    private static readonly Sprite[] Wag = [Art.Get("spills/dog-0"), Art.Get("spills/dog-1")];
    private static readonly Sprite[] CaughtFaces = [Art.Get("spills/face-surprised"), Art.Get("spills/face-sad")];

    public readonly MapObject site = new("Spill", MapPlan.StartingSpill);
    public readonly ImageButton spillImage;
    public readonly Image mopImage = new(Swing[0])
    {
        Size = new(80, 116),
        Position = new(0, 40),
        Shown = false,
        Items = [new SpriteAnimation(Swing, framesPerSecond: 2)],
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
    private readonly Image[] dogs = [Dog(78, 92, 30), Puppy(-76, 18), Puppy(-52, -30), Puppy(66, -26)];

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

    /// <summary>Stands facing the puddle.</summary>
    private static Image Dog(float size, float x, float y) =>
        new(Wag[0], size)
        {
            Position = new(x, y),
            Scale = new(Math.Sign(x), 1),
            Shown = false,
            Items = [new SpriteAnimation(Wag, WagFramesPerSecond)],
        };

    private static Image Puppy(float x, float y)
    {
        var puppy = Dog(42, x, y);
        puppy.Add(new AnimatorSpeedSetter(PuppyEagerness));
        return puppy;
    }

    /// <summary>Loops a picture through its frames for as long as it is shown.</summary>
    private static void Animate(Image image, (Sprite Sprite, float Seconds)[] frames)
    {
        IEnumerable<Wait> Loop()
        {
            // Never ends by itself: two frames run 0, 1, 0, 1 until StopAllRoutines is called on
            // the image.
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
        // The last mopping left the alpha at 0 and InSight left the scale at full size, so both
        // are reset before the puddle pops up from 0.3.
        spillImage.Sprite = tenfold ? GreenPuddle : Puddle;
        (spillImage.Alpha, spillImage.UniformScale) = (1, 0.3f);
        spillImage.Show();
        spillImage.ScaleTo(tenfold ? greenSpillSizeMultiplier : 1, 0.4f, Ease.OutBack);
        Animate(face, Wink);

        // Index 0 is the dog and needs her own talent; the puppies after her share another, so
        // they can appear without her.
        foreach (var (index, dog) in dogs.Index())
        {
            if (data.Owns(index == 0 ? Talents.BreweryDog : Talents.PuppyChaos))
                dog.Show();
        }
    }

    private void ShowMopping()
    {
        spillImage.Interactable = false;
        spillImage.FadeTo(0, FadeSeconds);
        // The wink loop has to stop first, or its next frame would replace the caught face.
        face.StopAllRoutines();
        face.Sprite = Rng.Pick(CaughtFaces);
        mopImage.Show();
        Invoke(HideAll, MoppingSeconds);
    }

    private void HideAll()
    {
        // The face and the hat are items of spillImage and go with it.
        foreach (var part in (Node[])[spillImage, mopImage, .. dogs])
            part.Hide();
    }
}
