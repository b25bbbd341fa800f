namespace Kilnmere.Game.App;

/// <summary>Where the game begins, in a window or without one.</summary>
public static class KilnmereGame
{
    /// <summary>
    /// The most seconds from one step of the world to the next, however seldom the window draws. A batch's phase ends
    /// on a frame and the rest of that frame is lost, so stepping more seldom than the settings' lower frame rate would
    /// brew less.
    /// </summary>
    public const double LongestStep = 1.0 / Settings.LowerFrameRate;

    /// <summary>Frames a second that the brewery's breath, steam and walkers need to move smoothly to someone watching.</summary>
    public const double SmoothRate = 20;

    /// <summary>Builds the persistent root and asks for the game scene, which loads in the first frame.</summary>
    public static World Start(WorldOptions options, GameSetup setup)
    {
        BuildConstants.InitializeBuildMode();
        if (setup.ShowSplash)
            Art.Preload("splash", "icons/hop");

        Typography.Current = Theme.Typography;
        var world = new World(options);
        var root = new Node("__app") { Anchor = Anchor.Fill };
        var ddol = root.Add(new DDOL());
        root.Add(new OnlineServices(setup));
        root.Add(new SocialSDKManager());
        TheGrid.Fill(root);
        if (setup.DevModes != DevModes.None)
            root.Add(new Screenshot());
        if (setup.ShowSplash)
            ddol.splash = root.Add(new SplashScreenScript());
        world.Root.Add(root);
        world.LoadScene(() =>
        {
            EventListener.Clear();
            return new Controller(setup, ddol);
        });
        return world;
    }
}
