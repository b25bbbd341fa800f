namespace Kilnmere.Game.Online;

/// <summary>Starts attribution once in each run, with the player id and the consent known by then.</summary>
public sealed class AttributionManualObjectScript(Controller controller) : Manager(controller)
{
    private bool initialized;

    public void PostDataLoadSetup()
    {
        if (initialized)
            return;

        initialized = true;
        var attribution = controller.online.Attribution;
        if (controller.backend.backendIDSet)
            attribution.CustomerUserId = controller.backend.backendID;
        attribution.Start(isGdprUser: controller.online.Consent.Status == ConsentStatus.Required);
    }
}
