/*
 * Moves a set of nodes down and back up for ever, one after another. OnStarted records where they
 * stand, and both passes aim at points worked out from those homes, so no error builds up over the
 * cycles.
 */
namespace Kilnmere.Game.UI;

/// <summary>Letters on a building that slip down one by one and bounce back up.</summary>
public sealed class ArchiveLetterMovement(IReadOnlyList<Node> objectsToMove) : Component
{
    private const float FirstWait = 17;
    private const float RestDown = 5;
    private const float RestUp = 15;
    private const float PauseBetweenLetters = 0.5f;
    private const float Drop = 1.1f * MapObject.PixelsPerUnit;

    public float moveDuration = 1;

    protected override void OnStarted() => StartRoutine(Cycle([.. objectsToMove.Select(letter => letter.Position)]));

    private IEnumerable<Wait> Cycle(Vector2[] homes)
    {
        // The half-second pauses are not counted here, so they come out of the rest: seven letters
        // at one second each are down after 10 seconds and start back up at 12.
        var pass = homes.Length * moveDuration;
        yield return Wait.Seconds(FirstWait);
        while (true)
        {
            StartRoutine(MoveLetters(homes, Drop, Ease.Linear));
            yield return Wait.Seconds(pass + RestDown);
            StartRoutine(MoveLetters(homes, 0, Ease.OutBounce));
            yield return Wait.Seconds(pass + RestUp);
        }
    }

    private IEnumerable<Wait> MoveLetters(Vector2[] homes, float drop, Ease ease)
    {
        for (var i = 0; i < homes.Length; i++)
        {
            objectsToMove[i].MoveTo(homes[i] - new Vector2(0, drop), moveDuration, ease);
            yield return Wait.Seconds(moveDuration + PauseBetweenLetters);
        }
    }
}
