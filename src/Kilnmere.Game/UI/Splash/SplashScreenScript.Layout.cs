/*
 * Builds the title picture and the wave of beer in the state from which the sequence starts:
 * landscape and text transparent, brewer below the window's foot, wave hidden. FinalSceneRoutine
 * then fades, raises and shows them in turn. The title and the wave are separate children, so that
 * PlaceWave can drop the title half-way while the wave still covers the game.
 */
namespace Kilnmere.Game.UI;

public sealed partial class SplashScreenScript
{
    private const float BrewerHeight = 440;
    private const float FoamHeight = 150;
    private const float FoamWidth = 400;
    private const int FoamTiles = 10;

    private readonly Image backSplashScreen = new(Art.Get("splash/background")) { Alpha = 0, Floating = true };
    private readonly Image brewer = new(Art.Get("splash/brewer"))
    {
        Anchor = Anchor.Bottom,
        Height = BrewerHeight,
        Y = -BrewerHeight,
    };
    private readonly Node kilnmereText;
    private readonly Node title;
    private readonly Node transitionScreen;

    public SplashScreenScript()
        : base("Splash")
    {
        Anchor = Anchor.Fill;
        Pointer.Clicked = Hide;
        kilnmereText = new Column
        {
            Anchor = Anchor.Between(0, 0.6f, 1, 0.95f),
            Justify = Align.Center,
            Align = Align.Center,
            Spacing = 0,
            Alpha = 0,
            Items =
            [
                new Image(Icons.Hop, 64),
                new Label("Kilnmere", Theme.Title)
                {
                    FontSize = 96,
                    Color = Theme.Gold,
                    Wrap = false,
                },
                new Label("An idle brewery", Theme.Title),
            ],
        };
        title = Add(new Box(Theme.Ink) { Anchor = Anchor.Fill, Items = [backSplashScreen, kilnmereText, brewer] });
        // Added after the title so that it is drawn over it. Foam lines both its top and bottom
        // edges, as both cross the window during the sweep.
        transitionScreen = Add(
            new Box(Theme.Amber)
            {
                Anchor = Anchor.Fill,
                Shown = false,
                Items = [Foam(1), Foam(0)],
            }
        );
    }

    // The landscape covers the window whatever its shape, and is cropped at the sides or at the top and bottom.
    protected override void ArrangeChildren(Rect area)
    {
        var picture = backSplashScreen.Sprite!.Size;
        // The larger ratio wins: a 1600 by 900 picture in a 1000 by 900 window keeps scale 1, not
        // 0.625, and loses 600 of its width.
        backSplashScreen.Size = picture * Math.Max(area.Width / picture.X, area.Height / picture.Y);
        base.ArrangeChildren(area);
    }

    /// <summary>
    /// Neighbouring tiles overlap by one to hide the seams, so ten of them span 4000 - 9 = 3991.
    /// </summary>
    private static Row Foam(float edge) =>
        new()
        {
            Anchor = Anchor.Between(0.5f, edge, 0.5f, edge),
            Size = new(FoamTiles * FoamWidth, FoamHeight),
            Floating = true,
            Spacing = -1,
            Items =
            [
                .. Enumerable.Range(0, FoamTiles).Select(_ => new Image(Art.Get("splash/foam")) { Width = FoamWidth }),
            ],
        };
}
