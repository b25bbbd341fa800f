namespace Kilnmere.Game.Online;

/// <summary>Holds the two privacy prompts: the terms of service and the consent form.</summary>
public sealed class ConsentManager(Controller controller) : Manager(controller)
{
    public readonly PrivacyPolicy privacyPolicy = new(controller);
    public readonly GDPRPolicy gdprPolicy = controller.Add(new GDPRPolicy(controller));
}
