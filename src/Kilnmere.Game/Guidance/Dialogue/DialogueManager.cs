namespace Kilnmere.Game.Guidance;

public sealed partial class DialogueManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void ZozadeHQExclamation() { }
}
