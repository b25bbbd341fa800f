/*
 * Builds the node tree of one lab on the map, with a crated look and a working look that lie on
 * the same site. The constructor sets up the state of a lab not yet bought, and UpdateUI later
 * switches between the looks. Parts that change during play are kept in fields; the rest are only
 * added to the tree.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ResearchBuilding
{
    /// <summary>Puts the middle of the floor, as the lab is drawn, on the site.</summary>
    private static readonly Anchor onGround = Anchor.Center with { Pivot = new(0.5f, 0.341f) };

    /// <summary>
    /// Pivots a part on the middle of its lower edge, so its position says where its foot stands.
    /// </summary>
    private static readonly Anchor standing = Anchor.Center with { Pivot = new(0.5f, 0) };

    private readonly Image liquid = new(Art.Get("research/flask-liquid"))
    {
        Anchor = Anchor.Bottom,
        Y = 5,
        Fill = 0,
        FillMode = FillMode.FromBottom,
    };
    /// <summary>
    /// A field initializer may use the shared anchor only because that anchor is static.
    /// </summary>
    private readonly Image condenser = new(Art.Get("research/condenser")) { Anchor = standing, Position = new(-58, 0) };
    private readonly Image researcher = new(Art.Get("research/researcher"))
    {
        Anchor = standing,
        Position = new(36, -30),
    };
    private readonly Image controlMarker = new(Art.Get("research/terminal"))
    {
        Anchor = standing,
        Position = new(-28, -28),
    };
    private readonly Node unlockedLook;
    private readonly Node lockedLook;
    private readonly Node glassware;
    /// <summary>
    /// Must start hidden: SetBoiling takes Shown as its record of whether the pulse is running, and
    /// does nothing when the two agree.
    /// </summary>
    private readonly LabSmoke smoke = new() { Anchor = Anchor.Top, Shown = false };
    private readonly TankPulse pulse = new();
    private readonly LabUnlockButton unlockButton;

    public ResearchBuilding(ResearchManager manager, ResearchUnit unit)
        : base(unit.Name, MapPlan.Labs[unit.id])
    {
        this.manager = manager;
        this.unit = unit;
        // The first lab is on the map from the start. Others wait until UpdateUI finds them
        // unlocked or their room built.
        Shown = unit.id == 0;

        // SetScale divides the glassware's scale by this same FullScale, so the two cancel and a
        // resting flask is drawn at exactly the scale asked for.
        var flask = new Image(Art.Get("research/flask-glass"))
        {
            Anchor = Anchor.Bottom,
            UniformScale = TankPulse.FullScale,
            Items = [liquid, new Image(Art.Get("research/flask-outline")), smoke, pulse],
        };
        glassware = new Node
        {
            Anchor = standing,
            Y = 12,
            Items = [flask],
        };

        lockedLook = Add(new Image(Art.Get("research/lab-crated")) { Anchor = onGround });
        unlockedLook = Add(
            new Node
            {
                Shown = false,
                Items =
                [
                    new Image(Art.Get("research/lab")) { Anchor = onGround },
                    condenser,
                    glassware,
                    controlMarker,
                    researcher,
                    new Control("Open", OpenResearch) { Size = new(140), Y = 30 },
                ],
            }
        );
        // Stays hidden until the lab is next in the unlock queue.
        unlockButton = Add(
            new LabUnlockButton(unit)
            {
                Y = -20,
                UniformScale = 1.2f,
                Raised = true,
                Shown = false,
            }
        );
    }
}
