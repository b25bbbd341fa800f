/*
 * Unfurls a greeting banner in two steps that must be called in order. Close sets the text,
 * narrows the mask to a slit and hides the decorations; StartOpeningRoutine, run as a routine,
 * then fires the flash and spreads the mask. The banner image keeps its fixed size inside the
 * clipping mask, so opening uncovers it and does not stretch it. The tweens and the wait run on
 * real time, so the banner opens even while game time stands still.
 */
namespace Kilnmere.Game.Core;

/// <summary>The report's greeting: a banner that unfurls between two hops, in a flash and a spray of stars.</summary>
public sealed class IdleHeaderAnimation : Node
{
    private const float TweenDuration = 0.5f;
    private const int StarCount = 8;

    private static readonly Vector2 BannerSize = new(360, 76);

    private readonly Label greeting = new("", Theme.Outlined)
    {
        Name = "Greeting",
        FontSize = 19,
        Anchor = Anchor.Fill,
        Margin = new(48, 0),
        Y = 7,
        Align = Align.Center,
        Wrap = false,
    };
    private readonly Box flash = new(Theme.Cream, radius: 40) { Size = new(80) };
    private readonly Image[] trails =
    [
        .. Enumerable
            .Range(0, StarCount)
            .Select(_ => new Image(Icons.Star, 20)
            {
                new Trail { Color = Theme.Gold, Thickness = 5 },
            }),
    ];
    private readonly Image[] hopImages = [Hop(Anchor.Left, 20), Hop(Anchor.Right, -20)];
    private readonly Node mask;

    public IdleHeaderAnimation()
    {
        Height = BannerSize.Y;
        mask = new()
        {
            Clip = true,
            Items = [new Image(Art.Get("offline/banner")) { Size = BannerSize, Items = [greeting] }],
        };
        Add([flash, mask, .. hopImages, .. trails]);
    }

    /// <summary>Rolls the banner up, ready to open on a new greeting.</summary>
    public void Close(string text)
    {
        greeting.Text = text;
        mask.KillTweens();
        // Leaves a slit 0.2% of the width around the centre, at full height. An opening still
        // under way has to be killed first, or it would go on widening the mask.
        mask.Anchor = Anchor.Between(0.499f, 0, 0.501f, 1);
        foreach (var decoration in (Node[])[flash, .. hopImages, .. trails])
            decoration.Alpha = 0;
    }

    public IEnumerable<Wait> StartOpeningRoutine()
    {
        (flash.Alpha, flash.UniformScale) = (0.9f, 0.2f);
        flash.ScaleTo(1, TweenDuration, Ease.OutQuad).RealTime();
        flash.FadeTo(0, TweenDuration).RealTime();
        yield return Wait.RealSeconds(0.1f);
        ChangeImageAnchorPointsWithTween();
    }

    private void ChangeImageAnchorPointsWithTween()
    {
        mask.AnchorMinTo(Vector2.Zero, TweenDuration, Ease.OutQuad).RealTime();
        mask.AnchorMaxTo(Vector2.One, TweenDuration, Ease.OutQuad).RealTime();
        foreach (var hop in hopImages)
            hop.FadeTo(1, TweenDuration).RealTime();
        SetTrailsActive();
    }

    private void SetTrailsActive()
    {
        foreach (var (index, star) in trails.Index())
        {
            // The half step keeps the stars off the axes: with eight of them the first flies at
            // 22.5 degrees and the next at 67.5.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / StarCount);
            (star.Alpha, star.Position) = (1, Vector2.Zero);
            // Half the banner's size as the radii makes the stars land on an ellipse, 180 across
            // and 38 up from the centre.
            star.MoveTo(new Vector2(cos, sin) * BannerSize / 2, 2 * TweenDuration, Ease.OutQuad).RealTime();
            star.FadeTo(0, 2 * TweenDuration, Ease.InQuad).RealTime();
        }
    }

    /// <summary>
    /// The sign of the tilt mirrors the pair: 20 gives X 34 and rotation -20, while -20 gives X -34
    /// and rotation 20.
    /// </summary>
    private static Image Hop(Anchor side, float tilt) =>
        new(Icons.Hop, 44)
        {
            Anchor = side with { Pivot = new(0.5f) },
            X = 1.7f * tilt,
            Y = 4,
            Rotation = -tilt,
        };
}
