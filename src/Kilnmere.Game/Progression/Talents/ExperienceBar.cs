namespace Kilnmere.Game.Progression;

public sealed partial class ExperienceBar(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void StartFlashRoutine(float delay) { }

    public void UpdateHurdle() { }
}
