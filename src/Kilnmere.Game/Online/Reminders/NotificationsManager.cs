namespace Kilnmere.Game.Online;

public sealed partial class NotificationsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }
}
