/*
 * Runs the opening tutorial as a chain of steps. StartTutorialButton raises openingTutorialActive
 * and calls NextTutorial, which clears the arrows and runs the next entry of Steps. A step sets
 * its scene and starts a wait, and a wait that ends while the flag is up calls NextTutorial again.
 * FinishOpening starts no wait, so the chain ends there. Skipping during the first step leads to
 * the same EnableDisabledIntroFunctionality, which lowers the flag and lets queued listener
 * tutorials go on.
 */
namespace Kilnmere.Game.Guidance;

// The nine steps from an empty floor to the first beer sold.
public sealed partial class TutorialManager
{
    private const float CameraSize = 20;
    private const double TankMoney = 175;
    private const double CansToWatchSelling = 150;

    /// <summary>The next step of the opening tutorial.</summary>
    public int tutorialNumber { get; private set; }

    /// <summary>
    /// The position in this array is the step number, so its order is the script. It is a property
    /// because a field initializer cannot refer to instance methods.
    /// </summary>
    private Action[] Steps =>
        [Welcome, BuyTank, Brew, Bottle, OpenTaproom, WatchSales, BottleAgain, SayGoodLuck, FinishOpening];

    private Navigation Navigation => controller.navigation;
    private Taproom Taproom => controller.beerManager.tapRoom;
    private FermentationTank FirstTank => controller.brewingManager.fermentationTank[0];
    private GrainUnit FirstSilo => controller.brewingManager.grainManager.unit[0];

    public void StartTutorialButton()
    {
        controller.progressDataManager.RecordStartTutorial(skip: false);
        controller.TriggerInitialUnlocks(skipTutorial: false);
        Navigation.resources.Shown = Navigation.experienceBar.Shown = Navigation.navigationButtons.Shown = true;
        Navigation.DisableNavigationInteraction(false);
        // Must be up before the first wait ends, since the waits go on to the next step only while
        // it is set. It also holds back the listener tutorials.
        openingTutorialActive = true;
        NextTutorial();
    }

    /// <summary>
    /// The counter moves on before the step runs: Welcome is entry 0 but already sees 1. The skip
    /// button is decided before that, so it shows during Welcome alone. After the ninth step the
    /// counter reads 9, and another call would find no entry and run nothing.
    /// </summary>
    public void NextTutorial()
    {
        arrow.DisableTutorialObjects();
        skipButton.Shown = tutorialNumber == 0;
        Steps.ElementAtOrDefault(tutorialNumber++)?.Invoke();
    }

    public void SkipTutorialAndUnlockAll()
    {
        // The first step is under way: its wait and its camera move end here.
        StopAllRoutines();
        controller.stage.Map.KillTweens();
        skipButton.Hide();

        // Welcome has already reported step 0; this second report marks it as skipped.
        controller.progressDataManager.CompleteStartingTutorialStep(0, skipped: true);
        data.MarkDone(TutorialList.T.Opening);
        Navigation.UpdateTutorialNavigation();
        controller.TriggerInitialUnlocks(skipTutorial: true);
        EnableDisabledIntroFunctionality();
        controller.SaveData("Skip Tutorial");
        controller.taskManager.TriggerAlertWindow();
        // Has to come after StopAllRoutines, which would otherwise end the routine that closes
        // this line after seven seconds.
        EnableTutorialText(
            "No time for tutorials? Bold move!\r\n\r\nBut don't worry, I got your back :)",
            closeEnabled: true,
            autoClose: true
        );
    }

    private void EnableDisabledIntroFunctionality()
    {
        SetBuildingsInteractable(true);
        controller.cameraPan.Enabled = true;
        Navigation.resources.Shown = Navigation.navigationButtons.Shown = Navigation.rightIcons.Shown = true;
        controller.masterClock.Enabled = true;
        openingTutorialActive = false;
        data.MarkDone(TutorialList.T.Opening);
        controller.taskManager.UpdateStartingTaskBottomLeft();
        // PostDataLoadSetup sets this only at load, so an opening that ends in this session has to
        // switch it on here.
        bottleReminder.active = true;
        tutorialBeer.Hide();
        listenerTutorials.ResumeQueue();
    }

    private void Welcome()
    {
        FirstSilo.FillMaxFree();
        // Emptied first, so that the tank is paid for out of the 175 that BuyTank hands over.
        data.currentCash = 0;
        EnableTutorialText("Welcome to your brewery.\r\n\r\nWe'll get it up and humming in no time!");
        controller.cameraPan.Enabled = false;
        controller.cameraPan.CenterOn("tutorialStart", CameraSize);
        SetBuildingsInteractable(false);
        StartRoutine(WaitForSeconds(3));
        Report(0);
    }

    private void BuyTank()
    {
        controller.ReceiveCash(TankMoney);
        EnableTutorialText("Let's buy our first fermentation tank.\r\n\r\nTap on it to purchase.");
        arrow.MoveMapPulse(FirstTank);
        arrow.MoveMapArrow(FirstTank, inverted: true);
        controller.cameraPan.CenterOn("tutorialFermentationTank", CameraSize);
        StartRoutine(WaitForObject(controller.brewingManager.fermentationTankPanel));
        Report(1);
    }

    private void Brew()
    {
        EnableTutorialText("Now we're brewing!");
        // If the opening is already marked done, the step lasts one second and ignores the bottle
        // button; otherwise it waits for that button to become active.
        if (data.IsDone(TutorialList.T.Opening))
            Invoke(NextTutorial, GraceSeconds);
        else
            StartRoutine(WaitForObject(FirstTank.bottleButton));
        Report(2);
        controller.cameraPan.CenterOn("tutorialFermentationTank", CameraSize);
    }

    private void Bottle()
    {
        // In a narrow window the tank's panel hides the button that she is talking about.
        if (!controller.stage.IsWide)
            Navigation.CloseAllPanels();

        EnableTutorialText("Ready to bottle!\r\n\r\nClick that button.");
        arrow.MoveLeftMapArrow(FirstTank.bottleButton);
        StartRoutine(WaitForObjectClose(FirstTank.bottleButton));
        Report(3);
    }

    private void OpenTaproom()
    {
        Taproom.ChangeTap(0);
        tutorialBeer.Show();
        Navigation.EnableBeerButton();
        controller.cameraPan.Enabled = true;
        arrow.MoveUIArrow(Navigation.beerButton, 2);
        EnableTutorialText("Now our taproom has beer!\r\n\r\nLet's open it up.");
        arrow.MoveUIPulse(Navigation.beerButton);
        StartRoutine(WaitForObject(controller.beerManager.panel));
        Report(4);
    }

    private void WatchSales()
    {
        EnableTutorialText("Beer sells automatically here");
        controller.ReceiveCans(CansToWatchSelling, 0);
        arrow.Custom_MoveUIArrowDelayed(controller.beerManager.closeButton, 3);
        StartRoutine(WaitForObjectClose(controller.beerManager.panel));
        Report(5);
    }

    /// <summary>
    /// Has no line of its own, so the previous one is taken down. It sends no report either, which
    /// is why entry 7 of Steps reports 6 and entry 8 reports 7.
    /// </summary>
    private void BottleAgain()
    {
        DisableZazPopup();
        arrow.MoveMapArrow(FirstTank.bottleButton);
        StartRoutine(WaitForObjectClose(FirstTank.bottleButton));
    }

    private void SayGoodLuck()
    {
        // Marked before the save below, so that quitting during the farewell does not lose the
        // finished opening.
        data.MarkDone(TutorialList.T.Opening);
        EnableTutorialText("Next, I'd upgrade your tank.\n\nGood luck!");
        controller.SaveData("Opening Tutorial");
        Report(6);
        Taproom.unit[0].DisableSelectionEffect();
        StartRoutine(WaitForSeconds(5));
    }

    private void FinishOpening()
    {
        Navigation.DisableTextAlert();
        // WaitForSeconds leaves the text standing when it hands over to a next step, so the
        // farewell is removed here.
        DisableZazPopup();
        EnableDisabledIntroFunctionality();
        Report(7);
        controller.taskManager.TriggerAlertWindow();
        controller.notificationManager.SetAllNotifications();
    }

    private void SetBuildingsInteractable(bool interactable)
    {
        FirstSilo.UpdateStartingBuildingButtonInteractable(interactable);
        Taproom.buildings[0].UpdateStartingBuildingButtonInteractable(interactable);
    }

    private void Report(int step) => controller.progressDataManager.CompleteStartingTutorialStep(step);
}
