namespace Kilnmere.Game.Guidance;

public sealed partial class ListenerTutorials
{
    public void CompleteReviewRoutine() { }
}
