namespace Kilnmere.Game.App;

/// <summary>In the developer modes, F12 saves a picture of the window into the data folder.</summary>
public sealed class Screenshot : Component
{
    private const Key screenShotButton = Key.F12;

    protected override void OnUpdate()
    {
        if (!Input.KeyPressed(screenShotButton))
            return;

        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Screenshots"));
        var path = Path.Combine(folder.FullName, $"screenshot_{Clock.LocalNow:yyyy-MM-dd_HH-mm-ss}.png");
        Renderer.Capture(World.Current, path);
        Log.Debug($"Screenshot saved to: {path}");
    }
}
