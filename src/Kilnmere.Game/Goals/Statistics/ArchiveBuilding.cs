/*
 * Places one picture for each letter of the sign on the archive's own picture, then hands the same
 * nodes to ArchiveLetterMovement.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The archive, whose name stands along the roof in letters that now and then slip.</summary>
public sealed class ArchiveBuilding : Landmark
{
    private const float Cells = 12;
    private const string Sign = "archive";

    private static readonly Vector2 FirstLetter = new(18, 63);
    /// <summary>
    /// Each letter stands 25 further along and 12.5 further up or down the slanting roof, so the
    /// seventh is at (168, 138).
    /// </summary>
    private static readonly Vector2 LetterStep = new(25, 12.5f);

    public ArchiveBuilding(Action clicked)
        : base("Archive", "stats/archive", MapPlan.Archive, Cells, clicked)
    {
        Node[] letters =
        [
            .. Sign.Select(
                (letter, index) =>
                    new Image(Art.Get($"stats/letter-{letter}")) { Position = FirstLetter + LetterStep * index }
            ),
        ];
        Picture.Add([.. letters, new ArchiveLetterMovement(letters)]);
    }
}
