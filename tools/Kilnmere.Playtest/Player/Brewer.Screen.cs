namespace Kilnmere.Testing;

// Getting about the screen, past popups and tutorials.
public sealed partial class Brewer
{
    private const int TriesPerChore = 3;
    private const int StepsPerLesson = 20;

    private Navigation Navigation => Controller.navigation;

    /// <summary>Does a chore, and starts it again if a popup or the companion gets in the way.</summary>
    private void Do(Action chore)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                ClosePopups();
                FollowTutorial();
                chore();
                return;
            }
            catch (PlaytestException obstacle) when (tries < TriesPerChore)
            {
                Noted?.Invoke(obstacle.Message);
                Linger(6.Seconds());
            }
        }
    }

    private void ClosePopups()
    {
        if (Controller.tutorialManager.mainTutorial is { Active: true } companion)
            TryPress(companion.FindAll<Button>().Single());

        foreach (var panel in Controller.stage.Panels.Where(panel => panel.Active).Reverse().ToList())
        {
            if (panel.Kind == PanelKind.Modal)
                Press(panel, "No, thanks");
            else if (panel.Kind != PanelKind.Side)
                TryPress(panel.CloseButton);
        }
    }

    /// <summary>Presses what the arrows point at, for the tutorials are what unlocks the navigation bar.</summary>
    private void FollowTutorial()
    {
        var tutorials = Controller.tutorialManager.listenerTutorials;
        if (!tutorials.activeTutorial)
            return;

        for (var step = 0; tutorials.activeTutorial && step < StepsPerLesson; step++)
        {
            Linger(1.5.Seconds());
            if (new Pupil(game).Arrow?.Marked is not { } marked || !TryPress(marked))
                ClosePopups();
        }

        if (tutorials.Current is { } unfinished)
            Noted?.Invoke($"The tutorial {unfinished} is left for later.");
        ClosePopups();
    }

    private bool TryPress(Node control)
    {
        var possible = game.CanClick(control);
        if (possible)
            game.Click(control);
        return possible;
    }

    /// <summary>Near the edge of the map there may be no panning out from under a panel, which then has to go.</summary>
    private void PressOnMap(Node building)
    {
        if (TryPress(building))
            return;

        foreach (var panel in Controller.stage.Panels.Where(panel => panel.Active).Reverse().ToList())
            TryPress(panel.CloseButton);
        game.Click(building);
    }

    private void Press(Node scope, string name) => game.Click(Playtest.FindIn(scope, name));

    /// <summary>Presses a button again and again for as long as it is enabled and the purchase is wanted.</summary>
    private void PressWhile(Node scope, string name, Func<bool> wanted)
    {
        var button = (Control)Playtest.FindIn(scope, name);
        while (button is { Active: true, Interactable: true } && wanted())
            game.Click(button);
    }

    private void Open(Node screen, Node door)
    {
        if (!screen.Active)
            game.Click(door);
    }
}
