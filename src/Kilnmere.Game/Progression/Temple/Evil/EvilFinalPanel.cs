/*
 * Shows one centred line of text, with no state or action of its own.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Where the evil path ends.</summary>
public sealed class EvilFinalPanel : Panel
{
    public EvilFinalPanel(Controller controller)
        : base(controller, "Dark Tower") => Body = new Label("Nobody answers.") { Align = Align.Center };
}
