namespace Kilnmere.Testing;

// The proof that no screen is a trap: from wherever it has got to, clicks alone lead back to a running game.
public sealed partial class Monkey
{
    private const int Patience = 150;

    private bool IsRunningFreely =>
        Game.Controller.IsLoaded
        && Time.Scale > 0
        && FrontPanel is null
        && MapIsInReach()
        && (
            Game.Data.IsDone(TutorialList.T.Opening)
                ? Game.CanClick("Side icons/Settings")
                : Game.CanClick("Skip tutorial")
        );

    private void FindWayOut()
    {
        for (var step = 0; !IsRunningFreely; step++)
        {
            if (step == Patience)
                throw new PlaytestException($"stuck, with {FrontPanel?.Name ?? "no panel"} in front");

            Press(PickExit());
            Game.Wait(0.5.Seconds(), frame: 0.1.Seconds());
            Inspect();
        }
    }

    private Target PickExit() =>
        (FrontPanel is { } panel && Chance(0.8) ? PickIn(panel.CloseButton, close => close.Active) : null)
        ?? (Chance(0.5) ? PickIn(Stage.Tutorial) : null)
        ?? PickTarget();
}
