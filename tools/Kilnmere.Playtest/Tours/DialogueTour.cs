namespace Kilnmere.Testing;

/// <summary>The rival's first threat, and the companion's answer to it.</summary>
public sealed class DialogueTour : Tour
{
    protected override void Walk()
    {
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        game.Wait(8.Seconds());
        new BreweryFloor(game).Learn(Talents.Expansion0, Talents.Expansion1, Talents.Expansion2);
        Shot(game, "threat", 5);
        Shot(game, "answer", 8);
    }
}
