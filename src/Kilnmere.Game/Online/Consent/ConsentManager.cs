namespace Kilnmere.Game.Online;

public sealed partial class ConsentManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public readonly PrivacyPolicy privacyPolicy = new(controller);
}
