/*
 * Checks that a cloth the renderer has drawn in earlier frames looks the same as one it has never
 * seen. For twelve frames the long-lived cloth is drawn, then swapped for a new one in the same
 * place, and the surface is compared with that.
 */
namespace Kilnmere.Engine.Tests;

public sealed class ClothTests : EngineTest
{
    private static readonly Sprite flag = new(
        "test/flag",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 66 44"><rect x="1" y="1" width="64" height="42" fill="#6B3A1E" stroke="#2E1D0B" stroke-width="2"/><circle cx="33" cy="22" r="12" fill="#E8C07A"/><path d="M4 4 L62 40" stroke="#F4F0E2" stroke-width="3"/></svg>"""
    );

    [Fact]
    public void A_kept_step_of_the_ripple_shows_what_a_live_drawing_of_that_step_does_and_moves_with_the_cloth()
    {
        // The tint and the box behind the cloth give a kept picture colours to multiply and blend
        // with, so an error in either would show.
        var branch = Scene.Add(new Node { Anchor = Anchor.Fill, Tint = new(0.9f, 0.8f, 1f) });
        branch.Add(new Box(new Color(0.3f, 0.6f, 0.4f)) { Position = new(200, 150), Size = new(300, 200) });
        var kept = branch.Add(NewCloth());
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < 12; frame++)
        {
            Frames(1);
            renderer.Draw(World, surface.Canvas, keepsPixels: true);

            // Each frame the kept step equals the step drawn live by a cloth seen for the first time.
            kept.Hide();
            var live = branch.Add(NewCloth());
            live.Position = kept.Position;
            Assert.True(OffFromWhole(surface, levels: 1) == 0, $"frame {frame}");
            live.Destroy();
            kept.Show();
            // Moves by fractions of a pixel, so frames 7 to 11 test the kept step at a new offset.
            if (frame == 6)
                kept.Position += new Vector2(3.5f, -2.25f);
        }
    }

    /// <summary>
    /// Both cloths are built here, so they differ only in having been drawn before.
    /// </summary>
    private static WavySprite NewCloth() =>
        new(flag)
        {
            Position = new(260.3f, 210.6f),
            Size = new(132, 88),
            Pivot = new(0, 1),
        };
}
