/*
 * Builds a node's looks from its talent's data, layered back to front: glow, solid disc, face,
 * caption. The constructor copies the costs and styles, places the node, and ends with DrawState,
 * which sets the rings, glow and mark for the starting state. Later changes of state go through
 * DrawState again, while hovering scales the face and a purchase can throw off sparkles.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class TalentUnit
{
    public const float Diameter = 52;

    private const float HoverScale = 1.1f;
    private const int SparkleCount = 10;
    private const float SparkleSeconds = 0.9f;

    public readonly TalentCaption caption;

    private readonly Node face;
    private readonly Image progressRing;
    private readonly Image availableRing;
    private readonly Image canBuyGlow;
    private readonly Image ownedMark;

    public TalentUnit(TalentTreeManager manager, TalentNode node)
        : base(TalentList.header[node.Talent].Trim(), () => manager.OpenPanel(node.Talent))
    {
        this.manager = manager;
        // Set before the lines below, which look up the costs, styles and texts by it.
        talent = node.Talent;
        disabled = TalentTree.IsDisabled(talent);
        cost0 = (int)TalentList.cost[talent][0];
        (style0, style1) = (TalentList.styleRequirements[talent][0], TalentList.styleRequirements[talent][1]);

        Size = new(Diameter);
        Position = TalentBoard.PlaceOf(node);
        // A hidden node still gets UpdateUI, but the manager leaves it out of the count on the
        // talent button.
        Shown = !disabled && !TalentTree.IsEndGame(talent);
        Clicked += Add(new ButtonAudio()).PlaySound;

        var ring = Art.Get("talents/node-ring");
        Add(
            canBuyGlow = new(Art.Get("talents/glow"), Diameter * 1.55f)
            {
                Color = Theme.Gold,
                Floating = true,
                Items = [new FlashingUI { fadeLength = 0.8f, minAlpha = 0.45f }],
            }
        );

        // Solid, so that pipes do not show through a faded face.
        Add(new Box(TalentBoard.Ground, Diameter) { Size = new(Diameter * 0.92f) });
        // Holds just what fades while locked and grows on hover; the glow, disc and caption stay
        // outside it.
        Add(
            face = new Node
            {
                new Image(Art.Get("talents/node"), Diameter),
                (progressRing = new(ring, Diameter) { Color = Theme.Amber, FillMode = FillMode.Clockwise }),
                (availableRing = new(ring, Diameter)),
                new Image(TalentIcons.Get(talent), Diameter * 0.6f),
                (ownedMark = new(Icons.Check, 15) { Anchor = Anchor.TopRight, Position = new(1, -1) }),
            }
        );
        caption = Add(new TalentCaption(TalentList.header[talent]));
        Add(new TooltipTrigger(TalentList.header[talent], TalentList.description[talent]));
        DrawState();
    }

    protected override void OnStateChanged()
    {
        // A pressed node drops back to normal size even while hovered.
        face.UniformScale = Hovered && !Held ? HoverScale : 1;
        base.OnStateChanged();
    }

    private void Sparkle()
    {
        for (var i = 0; i < SparkleCount; i++)
        {
            // Ten stars stand 36 degrees apart: star 0 ends 57.2 out (52 * 1.1), star 1 ends 41.6
            // out (52 * 0.8), and so on in turn.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SparkleCount);
            var star = Add(
                new Image(Icons.Sparkle, 18) { Color = i % 2 == 0 ? Theme.Gold : Color.White, Floating = true }
            );
            star.MoveTo(new Vector2(cos, sin) * Diameter * (i % 2 == 0 ? 1.1f : 0.8f), SparkleSeconds, Ease.OutQuart);
            star.FadeTo(0, SparkleSeconds, Ease.InQuad).OnComplete(star.Destroy);
        }
    }
}
