namespace Kilnmere.Testing;

/// <summary>The resource bar, the icons and the navigation bar around the map.</summary>
public sealed class FrameTour : Tour
{
    protected override void Walk()
    {
        using var game = Playtest.AfterTutorial(Options);
        Shot(game, "new");
        game.WithoutTutorials().Hover("Resources/Cash");
        Shot(game, "unlocked");
    }
}
