/*
 * Ties the free yeast card, the shop panel and the badge on the yeast display together. SetupClass
 * hooks up the display, and PostDataLoadSetup must wait for the saved data, since it decides from
 * it whether the card is unlocked. The badge is lit through the card's callback and cleared by a
 * claim.
 */
namespace Kilnmere.Game.Online;

/// <summary>The shop behind the yeast display, and the badge that tells of free yeast.</summary>
public sealed class Shop : Manager
{
    private const int TopHeadquartersLevel = 3;

    private readonly FreeYeastScript freeYeastScript;
    private readonly ShopPanel shopPanel;
    private readonly IconAlert freeYeastAlert = new();

    public Shop(Controller controller)
        : base(controller)
    {
        // The card comes first because the panel takes it as one of its parts.
        freeYeastScript = new(this);
        shopPanel = new(controller, controller.adsBonus.adOutputBonus, freeYeastScript);
    }

    public void SetupClass()
    {
        var display = controller.navigation.yeastResource;
        display.Add(freeYeastAlert);
        // Each call of SetupClass would subscribe once more, so it is meant to run once.
        display.Clicked += OnButton_OpenShop;
        SetFreeYeastAlertInactive();
    }

    public void PostDataLoadSetup()
    {
        shopPanel.ShowFreeYeast(freeYeastScript.IsUnlocked());
        controller.adsBonus.adOutputBonus.EnableAdsDisabledBoost();

        var unlocks = controller.tileMapManager.unlockManager;
        unlocks.UpdateHeadquartersState();
        // The levels are passed in rising order, 2 and then 3.
        unlocks.UpdateHeadquartersLevel(TopHeadquartersLevel - 1, false);
        unlocks.UpdateHeadquartersLevel(TopHeadquartersLevel, false);
        CheckFreeYeastAlert();
    }

    public void CheckFreeYeastAlert()
    {
        // While the card is locked, the time is not asked for and the badge is left as it was.
        if (freeYeastScript.IsUnlocked())
            freeYeastScript.CheckAvailable(SetFreeYeastAlertActive);
    }

    public void SetFreeYeastAlertActive() => freeYeastAlert.UpdateAlert(1);

    public void SetFreeYeastAlertInactive() => freeYeastAlert.UpdateAlert(0);

    private void OnButton_OpenShop()
    {
        controller.navigation.OnOff(shopPanel);
        shopPanel.ScrollToYeast();
    }
}
