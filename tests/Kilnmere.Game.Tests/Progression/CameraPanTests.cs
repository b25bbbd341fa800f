/*
 * Drives the map camera with mouse, wheel, fingers and window size, and checks where it ends up.
 * The input tests convert between screen and world points, so they hold for whatever zoom the game
 * starts with. Panels matter as well: a gesture on the map must not open one, and a gesture that
 * starts on one must not move the map. Limits on the camera's position take effect with a frame,
 * so the tests run one before reading Center.
 */
namespace Kilnmere.Game.Tests;

public sealed class CameraPanTests : IDisposable
{
    /// <summary>
    /// A screen point clear of the settings panel, for input that should reach the map.
    /// </summary>
    private static readonly Vector2 lawn = new(500, 160);

    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    private Camera Camera => game.Controller.stage.Map;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_keeps_the_grabbed_spot_under_the_pointer_and_presses_nothing()
    {
        Camera.Center = MapPlan.Headquarters;
        var (from, to) = (new Vector2(640, 480), new Vector2(700, 440));
        // Read before the drag. The same world point must lie under the pointer at the end, which
        // fails if the pan isn't scaled to the zoom.
        var grabbed = Camera.ScreenToWorld(from);

        game.Drag(from, to);

        Assert.InRange(Vector2.Distance(grabbed, Camera.ScreenToWorld(to)), 0, 0.01f);
        Assert.DoesNotContain(game.Controller.stage.Panels, panel => panel.Shown);
    }

    [Fact]
    public void One_finger_pans_like_the_mouse_and_a_tap_clicks()
    {
        Camera.Center = MapPlan.Headquarters;
        var (from, to) = (new Vector2(640, 480), new Vector2(700, 440));
        var grabbed = Camera.ScreenToWorld(from);

        game.Touch((from, to));

        Assert.InRange(Vector2.Distance(grabbed, Camera.ScreenToWorld(to)), 0, 0.01f);
        Assert.DoesNotContain(game.Controller.stage.Panels, panel => panel.Shown);

        game.Tap("Map/Tank 1");
        Assert.True(game.IsShown("Tank panel"));
        // A lifted finger leaves no pointer behind, so nothing may stay hovered as it would under
        // a mouse.
        Assert.Null(game.World.Input.Hovered);
    }

    /// <summary>
    /// The view starts at size 20 and changes by a tenth of the change in distance. From 100 to 200
    /// pixels gives 20 - 10 = 10, and from 300 to 100 gives 20 + 20 = 40. From 50 to 650 would give
    /// -40 and stops at the lower limit of 6.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 10)]
    [InlineData(200, 100, 30)]
    [InlineData(50, 650, 6)]
    [InlineData(300, 100, 40)]
    public void Two_fingers_zoom_by_a_tenth_of_their_spread_and_neither_pan_nor_click(
        float apart,
        float spread,
        float size
    )
    {
        Camera.Center = MapPlan.Tanks[0];
        game.Frame();
        var middle = Camera.WorldToScreen(MapPlan.Tanks[0]);
        var (center, half) = (Camera.Center, new Vector2(1, 0));

        // Both fingers move evenly about the tank, so their middle stays put and any shift of the
        // centre would be an unwanted pan.
        game.Touch(
            (middle - half * apart / 2, middle - half * spread / 2),
            (middle + half * apart / 2, middle + half * spread / 2)
        );

        Assert.Equal(size, Camera.OrthographicSize, 0.001f);
        Assert.Equal(center, Camera.Center);
        Assert.DoesNotContain(game.Controller.stage.Panels, panel => panel.Shown);
    }

    [Fact]
    public void Fingers_that_start_on_a_panel_neither_pan_nor_zoom_the_map()
    {
        game.Click("Side icons/Settings");
        var panel = game.Find("Settings panel").ScreenRect;
        var center = Camera.Center;

        game.Touch((panel.Center, panel.Center + new Vector2(0, -120)));
        // One finger rests on the panel while the other moves 300 pixels over the lawn. The pair
        // must not count as a zoom, nor the free finger as a pan.
        game.Touch((panel.Center, panel.Center), (lawn, lawn + new Vector2(300, 0)));

        Assert.Equal((center, 20), (Camera.Center, Camera.OrthographicSize));
    }

    /// <summary>
    /// One notch takes 2.5 off the starting size of 20. A hundred notches either way stop at 6 and
    /// 80.
    /// </summary>
    [Theory]
    [InlineData(1, 17.5f)]
    [InlineData(100, 6)]
    [InlineData(-100, 80)]
    public void The_wheel_zooms_within_its_range(float notches, float size)
    {
        game.Scroll(lawn, notches);
        game.Frame();
        Assert.Equal(size, Camera.OrthographicSize);
    }

    /// <summary>
    /// The map runs from -110 to 105 across and from -50 to 102 up. Size is half the height of the
    /// view: at 1600 by 800 and size 20 the view reaches 40 to each side, so its centre stays
    /// between -70 and 65. At size 60 it reaches 120, wider than the map, so the centre is held at
    /// the middle, -2.5. At size 80 the same happens upwards, at 26.
    /// </summary>
    [Theory]
    [InlineData(400, 20, -100, -30, 95, 82)]
    [InlineData(1600, 20, -70, -30, 65, 82)]
    [InlineData(1600, 60, -2.5f, 10, -2.5f, 42)]
    [InlineData(1600, 80, -2.5f, 26, -2.5f, 26)]
    public void The_view_stays_on_the_map_and_is_centred_where_it_is_larger(
        float width,
        float size,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        game.Resize(width, 800);
        Camera.OrthographicSize = size;

        Assert.Equal(new(left, bottom), Furthest(-500));
        Assert.Equal(new(right, top), Furthest(500));

        // Pushes the centre far out on both axes, lets a frame pull it back, and rounds to a tenth
        // to drop float noise.
        Vector2 Furthest(float way)
        {
            Camera.Center = new(way);
            game.Frame();
            return Vector2.Round(Camera.Center * 10) / 10;
        }
    }

    [Fact]
    public void The_buttons_over_the_furthest_tank_can_be_brought_clear_of_the_top_bar()
    {
        var floor = new BreweryFloor(game);
        floor.OpenRooms(MapPlan.RoomCount);
        var tank = floor.BuildTank(BrewingManager.TankCount - 1);
        floor.Brewing.ReceiveTankBoost();
        // Far above the map, so the frame brings the view back to its topmost position.
        Camera.Center = new(0, 500);
        game.Frame();

        var belowTopBar = Camera.ScreenToWorld(new(640, 700)).Y;
        Assert.InRange(tank.boostButton.MapPosition.Y, tank.MapPosition.Y, belowTopBar);
    }

    /// <summary>
    /// An unknown name leads to the origin at the size asked for, while EvilHQ ends at 20 although
    /// 12 is requested.
    /// </summary>
    [Theory]
    [InlineData("tutorialFermentationTank", 0, -3, 12)]
    [InlineData("anywhere else", 0, 0, 12)]
    [InlineData("EvilHQ", 0, 70, 20)]
    public void Named_spots_are_reached_in_two_seconds(string spot, float x, float y, float size)
    {
        game.Controller.cameraPan.CenterOn(spot, 12);
        game.Wait(1.5.Seconds());
        // 1.5 seconds in, the camera must still be on its way; 2.1 seconds in, it must have
        // arrived exactly.
        Assert.NotEqual(new(x, y), Camera.Center);

        game.Wait(0.6.Seconds());
        Assert.Equal((new Vector2(x, y), size), (Camera.Center, Camera.OrthographicSize));
    }
}
