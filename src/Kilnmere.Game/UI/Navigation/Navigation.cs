/*
 * Runs the interface: which panel is open, which buttons are unlocked and which alert is on
 * screen. A click on a bar button comes in through SwitchNavigation, which finds the panel by its
 * location and hands it to OnOff. The button itself comes on only when the component that
 * SetupClass put on the panel reports the opening, so SetupClass has to run before the bar can
 * follow its panels. PostDataLoadSetup then brings the unlocks and settings in line with the
 * loaded data. The top and bottom alerts share one delay tween and one way of being cleared, while
 * the save alert stands apart from both.
 */
namespace Kilnmere.Game.UI;

/// <summary>The hub of the interface: it opens and closes panels, unlocks the bar and shows the text alerts.</summary>
public sealed partial class Navigation : Manager
{
    private const float AlertSeconds = 3.5f;

    /// <summary>
    /// Opacity of the black dimmer, indexed by the stored dim level, so level 2 gives 0.55. Level 0
    /// also hides the dimmer altogether.
    /// </summary>
    private static readonly float[] dimLevels = [0, 0.35f, 0.55f, 0.8f];

    private Tween? mySequence;

    public bool isTablet => Calculations.GetAspectRatio() < 1.5f;

    public void SetupClass()
    {
        CloseAllPanels();
        // Ties each button to its panel, and passes over a button whose location has none. Run it
        // once only, since another call would add a second component to each panel.
        foreach (var button in navigationButtons.navigationButtonToggles)
            PanelAt(button.Location)?.Add(new NavigationPanelCloseAlert(button, navigationButtons));
    }

    public void PostDataLoadSetup()
    {
        UpdateTutorialNavigation();
        UpdateLeftHandedMode();
        UpdateBreweryValueShowing();
        UpdateDimSetting();
    }

    public void CloseAllPanels()
    {
        // Walks a copy, so that the loop holds even if hiding a panel changes the stage's list.
        foreach (var panel in stage.Panels.ToList())
        {
            if (panel.ClosesWithOthers)
                panel.Hide();
        }
    }

    /// <summary>Closes every panel, and opens this one unless it was open.</summary>
    public void OnOff(Node panel)
    {
        // Read before everything closes. Afterwards the panel would usually count as closed, and a
        // second click on its button would open it again instead of shutting it.
        var wasShown = panel.Shown;
        CloseAllPanels();
        if (!wasShown)
            panel.Show();
    }

    public void SwitchNavigation(string location)
    {
        TheGrid.audio.Play("open");
        if (PanelAt(location) is { } panel)
            OnOff(panel);
    }

    /// <summary>
    /// Works out the bar from the tutorials done so far, so it can be called again after any of
    /// them. It also overrides what DisableNavigationInteraction set, since SetUnlocked rewrites
    /// both the padlock and Interactable.
    /// </summary>
    public void UpdateTutorialNavigation()
    {
        var opened = data.IsDone(TutorialList.T.Opening);
        rightIcons.Shown = opened;
        // These three also show while the opening tutorial is still running, whereas the icons on
        // the side wait until it is done.
        resources.Shown =
            navigationButtons.Shown =
            experienceBar.Shown =
                opened || controller.tutorialManager.openingTutorialActive;
        if (!opened)
        {
            controller.taskManager.bottomRightStartingTaskUnit.Hide();
            if (!controller.tutorialManager.openingTutorialActive && data.TOSandPrivacyPolicyAgreedTo)
                controller.TriggerFirstLogin();
        }

        // Goes by the total of alpha yeast, not by a tutorial as the two pills below do.
        brewersTokensResource.Shown = data.totalAlphaYeast > 0;
        inspirationResource.Shown = data.IsDone(TutorialList.T.Inspiration);
        yeastResource.Shown = data.IsDone(TutorialList.T.Yeast);
        beerButton.SetUnlocked(data.IsDone(TutorialList.T.Opening));
        researchButton.SetUnlocked(data.IsDone(TutorialList.T.Business));
        talentButton.SetUnlocked(data.IsDone(TutorialList.T.Inspiration));
        boostButton.SetUnlocked(data.IsDone(TutorialList.T.Yeast));
        prestigeButton.SetUnlocked(data.IsDone(TutorialList.T.PrestigeTutorial0));
        if (data.IsDone(TutorialList.T.Yeast))
            controller.tileMapManager.UnlockGuild();
    }

    /// <summary>Puts the padlocks on all five buttons, and says whether they can be pressed all the same.</summary>
    public void DisableNavigationInteraction(bool enable)
    {
        foreach (var button in navigationButtons.navigationButtonToggles)
        {
            // The order matters: SetUnlocked(false) also clears Interactable, so the wanted value
            // has to be set after it.
            button.SetUnlocked(false);
            button.Interactable = enable;
        }
    }

    public void EnableBeerButton() => beerButton.SetUnlocked(true);

    public void EnableBusinessButton() => researchButton.SetUnlocked(true);

    public void EnableTalentsButton() => talentButton.SetUnlocked(true);

    public void EnableBoostButton()
    {
        boostButton.SetUnlocked(true);
        yeastResource.Show();
    }

    public void EnablePrestigeButton() => prestigeButton.SetUnlocked(true);

    public void UpdateLeftHandedMode() => stage.LeftHanded = data.IsOn(Settings.SettingTypes.LeftHanded);

    public void UpdateBreweryValueShowing() => totalBreweryValue.Shown = data.IsOn(Settings.SettingTypes.BreweryValue);

    public void UpdateDimSetting()
    {
        var level = Prefs.GetInt(Settings.DimLevelKey);
        // A level past the end of dimLevels falls back to an alpha of 0, so the dimmer is then
        // shown but clear, and no index error is thrown.
        screenDimmer.Shown = level > 0;
        screenDimmer.Color = Color.Black.WithAlpha(dimLevels.ElementAtOrDefault(level));
    }

    public void Receive_DimScreen() => UpdateDimSetting();

    public void EnableBottomTextAlert(string alert, float delay = 0, bool autoDestroy = true) =>
        ShowAlert(bottomTextAlerts, alert, delay, autoDestroy);

    public void EnableTopTextAlert(string alert, float delay = 0, bool autoDestroy = true) =>
        ShowAlert(topTextAlerts, alert, delay, autoDestroy);

    /// <summary>Says that the game could not be saved, until <see cref="ClearSaveAlert"/>: no other alert hides it.</summary>
    public void ShowSaveAlert(string alert)
    {
        saveAlert.Label.Text = alert;
        saveAlert.Show();
    }

    public void ClearSaveAlert() => saveAlert.Hide();

    /// <summary>
    /// Clears both alerts at once, whichever of them was due to end. Killing the tween also stops
    /// an alert that is still waiting out its delay from appearing later. The save alert is left
    /// alone.
    /// </summary>
    public void DisableTextAlert()
    {
        bottomTextAlerts.Label.Text = topTextAlerts.Label.Text = "";
        bottomTextAlerts.Shown = topTextAlerts.Shown = false;
        mySequence?.Kill();
    }

    public void PulseButton(string type)
    {
        if (type == "beer")
            beerButton.glow.startGlow();
    }

    /// <summary>Hides the whole interface, or brings it back.</summary>
    public void DebugDisableAllPanels()
    {
        // The full-screen layer decides for all: each part gets the opposite of that layer's
        // state, whatever its own was. The layer is itself among the parts, so the next call
        // reverses this one.
        var show = !stage.Layer(PanelKind.FullScreen).Shown;
        Node[] parts =
        [
            .. Enum.GetValues<PanelKind>().Select(stage.Layer),
            navigationButtons,
            rightIcons,
            experienceBar,
            resources,
            bottomPopupIcons,
        ];
        foreach (var part in parts)
            part.Shown = show;
    }

    private void OnButton_Feedback()
    {
        feedbackRequestIcon.Hide();
        controller.settings.OnButton_Feedback();
    }

    private Panel? PanelAt(string location) => stage.Panels.FirstOrDefault(panel => panel.Location == location);

    private void ShowAlert(TextAlert group, string alert, float delay, bool autoDestroy)
    {
        // The text goes in before the line is measured, since its width decides which cards are in
        // the way.
        group.Label.Text = alert;
        // The task card and the timers may stand over the buttons, so the line goes above any that it would hide.
        if (group == bottomTextAlerts)
        {
            var half = group.Measure(stage.Size.X).X / 2;
            var (left, right) = (stage.Size.X / 2 - half, stage.Size.X / 2 + half);
            var clear = 0f;
            foreach (var card in (ReadOnlySpan<Node>)[stage.TaskCorner, stage.BottomIcons])
            {
                var bounds = card.ScreenRect;
                if (card.Active && bounds.Width > 0 && bounds.Min.X < right && bounds.Max.X > left)
                    clear = Math.Max(clear, bounds.Max.Y);
            }

            // Y counts upwards from the bottom edge, and the alert's own margin of 12 already
            // gives part of the distance. A card whose top is at 150 puts the alert at 150 + 4 -
            // 12 = 142; one at 80 gives 72, so the alert stays at 88.
            group.Y = Math.Max(BottomAlertY, clear + 4 - group.Margin.Bottom);
        }
        mySequence = Tween.After(delay, group.Show).RealTime();
        // The time runs from this call and not from the moment the alert appears, so a delay of 1
        // leaves about 2.5 of the 3.5 seconds to read it.
        if (autoDestroy)
            Invoke(DisableTextAlert, AlertSeconds);
    }
}
