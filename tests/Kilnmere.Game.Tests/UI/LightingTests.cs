/*
 * Draws the game's world into a bitmap off the screen and reads single pixels back, to show how
 * lamps, challenge tints and scenery change the picture. Three tests take a colour, change the
 * lights or the map and take it again; two others read light strengths and the sun's rotation
 * while game time runs. xUnit makes a new instance of the class for each test, so the game and the
 * renderer start fresh and are disposed of at the end.
 */
using SkiaSharp;

namespace Kilnmere.Game.Tests;

public sealed class LightingTests : IDisposable
{
    private static readonly Vector2 floor = MapPlan.Cell(14, 10);

    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();
    private readonly Renderer renderer = new();

    private LightsManager Lights => game.Controller.lightsManager;

    public void Dispose()
    {
        renderer.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_switch_trades_the_glow_in_the_rooms_for_a_brighter_map()
    {
        var road = MapPlan.Cell(3, MapPlan.BreweryRoadY + 1.5f);
        var (litFloor, litRoad) = (ColorAt(floor), ColorAt(road));

        Set(Settings.SettingTypes.BreweryLights, false);
        // Set writes the player's data and no more, so this call is what carries the switch over
        // to the lights.
        Lights.UpdateBreweryLightStatus();
        Assert.Equal(1.75f, Lights.GlobalLight);
        Assert.True(ColorAt(floor).Blue > litFloor.Blue + 25);
        Assert.True(ColorAt(road).Red > litRoad.Red + 5);

        Set(Settings.SettingTypes.BreweryLights, true);
        Lights.UpdateBreweryLightStatus();
        // No game time passes between these drawings, so the colours can be compared exactly and
        // not within a margin.
        Assert.Equal((litFloor, litRoad), (ColorAt(floor), ColorAt(road)));
    }

    [Fact]
    public void A_challenge_tints_the_light_under_the_lamps_until_it_is_over()
    {
        var pool = Lights.nightLights[0].Position + new Vector2(-0.8f, 0);
        // The spot has to be in view, because ColorAt reads its pixel from the drawn screen.
        game.Controller.stage.Map.Center = pool;
        var plain = ColorAt(pool);

        Lights.UpdateLightsForChallenge(Color.Blue);
        Assert.True(ColorAt(pool).Red < plain.Red - 40);

        Lights.UpdateLightsForChallenge(Color.White);
        Assert.Equal(plain, ColorAt(pool));
    }

    [Fact]
    public void Scenery_that_is_pulled_down_leaves_the_picture()
    {
        var house = MapPlan.InRoom(1, 9.5f, 9) + new Vector2(0, 4);
        game.Controller.stage.Map.Center = house;
        var roof = ColorAt(house);

        game.Controller.tileMapManager.UnlockExpansion(1, initial: false);

        // No frame runs after the unlocking, so the house must be gone from the very next drawing.
        Assert.True(ColorAt(house).Green > roof.Green + 60);
    }

    [Fact]
    public void Lamps_warm_up_in_three_seconds_except_in_low_power_mode()
    {
        var lamp = Lights.nightLights[0].lampLights;
        Lights.StartLamps();
        game.Wait(1.5.Seconds());
        // Half of the three seconds gives half of the first lamp's final 1. At 3.1 seconds both
        // lamps must stand exactly at their ends, 1 and 2.
        Assert.Equal(0.5, lamp[0].Intensity, 0.03);
        game.Wait(1.6.Seconds());
        Assert.Equal((1, 2), (lamp[0].Intensity, lamp[1].Intensity));

        Set(Settings.SettingTypes.LowPower, true);
        Lights.StopLamps();
        game.Wait(1.Seconds());
        // A steady fade over three seconds would have brought the lamp to about 0.67 by now, so an
        // exact 1 shows that no fade runs in low power mode.
        Assert.Equal(1, lamp[0].Intensity);
    }

    [Fact]
    public void The_day_cycle_sweeps_the_sun_once_and_breathes_on()
    {
        Lights.StartLights();
        Lights.StartDayLight();

        game.Wait(30.Seconds());
        Assert.Equal(2, Lights.GlobalLight, 0.01);
        game.Wait(30.Seconds());
        Assert.Equal(1.5, Lights.GlobalLight, 0.01);
        // After the full minute the rotation is compared without a tolerance, so the sun must have
        // come to rest at 240 by then.
        Assert.Equal(240, Lights.dayLights[0].Rotation);
    }

    private void Set(Settings.SettingTypes setting, bool on) => game.Data.playerSettings[(int)setting] = on;

    /// <summary>The ground's colour on the screen, with nothing standing on it.</summary>
    private SKColor ColorAt(Vector2 spot)
    {
        var (stage, size) = (game.Controller.stage, game.World.ScreenSize);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        // The objects stay hidden for the rest of the test, since nothing sets their alpha back.
        stage.Objects.Alpha = 0;
        renderer.Draw(game.World, canvas);
        var point = stage.Map.WorldToScreen(spot);
        // Screen points count upwards from the bottom and bitmap rows downwards from the top: on
        // an 800-high screen a point at height 300 is in row 500.
        return bitmap.GetPixel((int)point.X, (int)(size.Y - point.Y));
    }
}
