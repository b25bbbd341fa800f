/*
 * Sets the customer id if the backend has one, then starts attribution. Either public method may
 * come first, but the id is passed on only when PostDataLoadSetup runs before the start.
 */
namespace Kilnmere.Game.Online;

/// <summary>Starts attribution once in each run, with the player id and the consent known by then.</summary>
public sealed class AttributionManualObjectScript(Controller controller) : Manager(controller)
{
    private bool initialized;

    private AttributionService Attribution => controller.online.Attribution;

    public void PostDataLoadSetup()
    {
        if (!initialized && controller.backend.backendIDSet)
            Attribution.CustomerUserId = controller.backend.backendID;
        InitializeSDK();
    }

    public void InitializeSDK()
    {
        if (initialized)
            return;

        // Set before Start, so a call arriving while it runs returns at once. Consent is read here
        // and not passed on again later.
        initialized = true;
        Attribution.Start(isGdprUser: controller.online.Consent.Status == ConsentStatus.Required, OnDeepLink);
    }

    private static void OnDeepLink(DeepLinkResult result) =>
        Log.Debug(
            result switch
            {
                DeepLinkResult.Deferred => "This is a deferred deep link",
                DeepLinkResult.Direct => "This is a direct deep link",
                DeepLinkResult.NotFound => "Deep link not found",
                _ => "Deep link error",
            }
        );
}
