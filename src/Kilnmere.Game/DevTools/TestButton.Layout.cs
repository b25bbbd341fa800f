namespace Kilnmere.Game.DevTools;

public sealed partial class TestButton
{
    private readonly ToolPanel testButtons;
    private readonly ToolPanel testButtonActivatePanel;
    private readonly SideIcon icon;

    /// <summary>An unmarked spot in the top left corner of the window.</summary>
    private readonly Node testButtonHiddenAccess = new("Hidden access")
    {
        Anchor = Anchor.TopLeft,
        Size = new(44),
        BlocksPointer = true,
        Shown = false,
    };

    public TestButton(Controller controller)
        : base(controller)
    {
        testButtons = new(controller, "Test buttons", Groups()) { new DeactivationTracker() };
        testButtonActivatePanel = new(
            controller,
            "Access",
            new SecretPrompt("Access code", controller.setup.Config.AccessCode, ActivateDeveloperPanel),
            PanelKind.Popup
        );
        icon = new("Test buttons", Art.Get("talents/magnifier"), () => controller.navigation.OnOff(testButtons))
        {
            new DisableIfNotEditor(),
        };
        controller.stage.SideIcons.Add(icon);
        controller.stage.Alerts.Add(testButtonHiddenAccess).Pointer.Clicked = ClickTestButton;
    }

    private Column Groups() =>
        [
            new ToolGroup(
                "Give",
                3,
                Theme.Primary,
                ("Cash", GimmeCash),
                ("Cash × 11", MultipleCashBy10),
                ("Yeast", GimmeYeast),
                ("Alpha Yeast", MakeMeAnAlpha),
                ("Hop Credits", GimmeGuildResource),
                ("Inspiration", InspireMe),
                ("Beer", GimmeBeer),
                ("Medals", GiveMedals)
            ),
            new ToolGroup(
                "Brewery",
                3,
                ("Expand", ExpandBrewery),
                ("Spill", SpawnSpill),
                ("Cultivate", CultivateMyGrain),
                ("Forecast", CalculateFutureBeerProduction),
                ("Shake", OnButton_TriggerShake),
                ("Long Shake", OnButton_TriggerShakeTest)
            ),
            new ToolGroup(
                "Time",
                3,
                ("New Market", NewMarket),
                ("Next Market", NextMarket),
                ("Market Time", SetMarketResetTime),
                ("Backdate Day", SetDateTime),
                ("Check Day", CheckIfNewDay),
                ("Challenges", ResetChallenge),
                ("Time Away", OfflineLoad)
            ),
            new ToolGroup(
                "Messages",
                3,
                ("Task Alert", OpenAndCloseTaskWindow),
                ("Random Fact", TESTRANDOMFACT),
                ("Notification", ScheduleNotificationTest),
                ("Permission", RequestNotificationPermission),
                ("Reschedule", TestPrimaryNotificationTrigger),
                ("Review Link", RequestStoreReview),
                ("Review Panel", OpenReviewPanel)
            ),
            new ToolGroup(
                "Diagnostics",
                3,
                ("Log Tweens", GetAllPlayingTweens),
                ("Test Routine", TestRoutine),
                ("Invalid Task", PassNegativeTaskID)
            ),
            new ToolGroup(
                "Saved state",
                2,
                Theme.Danger,
                ("Run to Kept", TempDataToPermData),
                ("Kept to Run", PermDataToTempData),
                ("New Run", ResetGame),
                ("New Run, No Prefs", ResetGameStartTutorial),
                ("Delete Saves", DeleteAllSaveFiles)
            ),
        ];
}
