/*
 * Builds the quiz panel and the marker that opens it; the marker starts hidden and joins the scene
 * when SetupClass adds it to the lightbulb's node.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class DailyTriviaManager
{
    public readonly DailyTriviaPanel panel;

    private readonly ImageButton dailyTriviaIcon;

    public DailyTriviaManager(Controller controller)
        : base(controller)
    {
        panel = new(this);
        dailyTriviaIcon = new("Trivia marker", Art.Get("trivia/marker"), OpenPanel)
        {
            Anchor = Anchor.TopRight,
            Position = new(44, 30),
            Floating = true,
            Raised = true,
            Shown = false,
        };
    }
}
