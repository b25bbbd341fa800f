/*
 * Builds the objects that both the opening steps and the listener tutorials speak and point
 * through, and places them on the stage while the skip button stays hidden until NextTutorial
 * shows it.
 */
namespace Kilnmere.Game.Guidance;

public sealed partial class TutorialManager
{
    public readonly ListenerTutorials listenerTutorials;
    public readonly TutorialArrow arrow;
    public readonly CompanionPopup mainTutorial;

    private readonly Button skipButton;
    /// <summary>
    /// Only created here; SetupClass hangs it on the first tank's bottle button.
    /// </summary>
    private readonly BottleButtonTutorialArrow bottleReminder = new();
    private readonly TutorialBeer tutorialBeer = new(MapPlan.Taprooms[0]);

    public TutorialManager(Controller controller)
        : base(controller)
    {
        var stage = controller.stage;
        listenerTutorials = controller.Add(new ListenerTutorials(this));
        arrow = stage.Tutorial.Add(new TutorialArrow(controller));
        // The popup is handed arrow.Arrows, so the arrow has to be built first.
        mainTutorial = stage.Tutorial.Add(new CompanionPopup(controller, arrow.Arrows));
        skipButton = stage.Tutorial.Add(
            new Button("Skip tutorial", SkipTutorialAndUnlockAll)
            {
                Style = Theme.Neutral,
                FontSize = 15,
                Height = 38,
                Anchor = Anchor.TopRight,
                Margin = 8,
                Shown = false,
            }
        );
        stage.Objects.Add(tutorialBeer);
        _ = new GuidePanel(controller);
    }
}
