/*
 * Lays a tinted box with a clock and a label over its parent, hidden until Play shows it and fades
 * it out.
 */
namespace Kilnmere.Game.Core;

/// <summary>The spinning clock that shows an hour flying by.</summary>
public sealed class TimeWarpOverlay : Box
{
    private const float FadeDelay = 1;
    private const float FadeDuration = 3;

    private readonly ClockEffect clock = new();

    public TimeWarpOverlay()
        : base(Theme.Purple.Darken(0.6f).WithAlpha(0.6f))
    {
        Name = "Time warp";
        Anchor = Anchor.Fill;
        Shown = false;
        Add(
            new Column
            {
                Anchor = Anchor.Center,
                Align = Align.Center,
                Items = [clock, new Label("One hour later...", Theme.Title)],
            }
        );
    }

    public void Play()
    {
        // Drops a fade still running from an earlier call, whose Hide would otherwise cut this one
        // short.
        this.KillTweens();
        // A finished fade leaves this at 0, so Show alone would not be enough.
        Alpha = 1;
        Show();
        clock.StartSpinning();
        this.FadeTo(0, FadeDuration).Delay(FadeDelay).OnComplete(Hide);
    }
}
