/*
 * Scripts the lessons on selling the brewery, competitions, the guild, reviews and tank
 * variations. The Lessons table picks the moment for each, and the script then alternates between
 * telling, marking and waiting for a panel to open. Gifts are handed out here too, next to the
 * lines that announce them. PrestigeRoutine1 and TankVariationCoroutine wait for nothing and end
 * as soon as they have spoken, while PassiveTankRoutine follows the player through a whole
 * selection.
 */
namespace Kilnmere.Game.Guidance;

// The tutorials on milestones and late features.
public sealed partial class ListenerTutorials
{
    private const int WelcomeCredits = 50;
    private const int FirstTankYeast = 100;

    private IEnumerable<Wait> PrestigeRoutine0()
    {
        // Marks the lesson done and refreshes the navigation bar before the arrow is put on its
        // prestige button.
        UnlockNavigation(TutorialList.T.PrestigeTutorial0);
        Say(
            "Our brewery is worth <b>$10M!</b>\r\n\r\n"
                + "We can sell it for <b><color=yellow>Brewer's Tokens</color></b> and purchase permanent upgrades.",
            closable: true
        );
        MarkButton(Navigation.prestigeButton);

        yield return UntilVisible(controller.prestigeManager.panel);
        ClearMarkers();
        controller.tileMapManager.unlockManager.UpdateHeadquartersState();
    }

    private IEnumerable<Wait> PrestigeRoutine1()
    {
        Remark(
            "Wow, Our brewery is now worth <b>$25 million!</b>!\r\n\r\n"
                + "Might be time to sell... just tap that bottom right button when you're ready."
        );
        // The remark closes by itself, so there is nothing to wait for; this statement is what
        // makes the method an iterator.
        yield break;
    }

    private IEnumerable<Wait> CompetitionRoutine()
    {
        // The cue is a talent unlock, which can arrive with the tree still covering the map, where
        // the new building is to be marked.
        yield return UntilTreeCloses();
        Say("Sweet, a new building! Let's check it out.");
        MarkOnMap(controller.competitions.buildingScript);

        yield return UntilVisible(controller.competitions.panel);
        ClearMarkers();
        Remark(
            "Now we can send beer to competitions.\r\n\r\nAny medals won permanently increase that beer's price.",
            seconds: 10
        );
    }

    private IEnumerable<Wait> MedalRoutine()
    {
        // No words accompany this arrow; the remark on the medal is held back until the stats
        // panel is open.
        Arrow.MoveUIArrow(controller.statsManager.beerListIcon);

        yield return UntilVisible(controller.statsManager.panel);
        ClearMarkers();
        Remark(
            "We earned our first competition medal.\r\n\r\nThese permanently increase the price we can sell our beer for."
        );
    }

    private IEnumerable<Wait> CompetitionStartRoutine()
    {
        var length = UnitManager.ConvertTimer(data.currentCompetitionLength, seconds: true);
        yield return Wait.Seconds(5);
        Remark($"Our competition results will be ready in {length}. Want me to notify you when they're ready?");

        // The remark stays for seven seconds by default, so its question is still up when the
        // prompt is triggered after three, unless the player has closed it.
        yield return Wait.Seconds(3);
        controller.notificationManager.TriggerNotificationPrompt();
        data.notificationPromptFired = true;
    }

    private IEnumerable<Wait> GuildRoutine()
    {
        yield return UntilTreeCloses();
        Say("We've built the Brewers Guild!\r\n\r\nThis will allow us to upgrade different beer styles.");
        MarkOnMap(controller.tileMapManager.brewersGuild);

        yield return UntilVisible(controller.brewersGuild.parent);
        ClearMarkers();
        Remark(
            "<b><color=green>Hop credits</b></color> are earned daily whenever you get an ad boost.\r\n\r\n"
                + "To get you started, here are a few free credits!"
        );
        // Given only once the guild has been opened, so that the credits arrive together with the
        // remark that explains them.
        controller.ReceiveGuildResource(WelcomeCredits);
    }

    private IEnumerable<Wait> ReviewRoutine()
    {
        // A request is no reason to break into what the player is doing, so it waits for the map alone.
        yield return Wait.Until(NoPanelOpen);
        Remark("Hey Brewmaster!\r\n\r\nI got a quick favor to ask ya.");
        // Gives the player time to read. A panel may be opened in that time, so the wait for a
        // clear map is repeated before the prompt is triggered.
        yield return Wait.Seconds(3.5f);
        yield return Wait.Until(NoPanelOpen);
        controller.appReviewManager.TriggerReviewPrompt();

        // Answered, closed or never opened: the queue goes on either way.
        yield return Wait.Until(() => !controller.appReviewManager.IsAsking);
    }

    private IEnumerable<Wait> TankVariationCoroutine()
    {
        Say(
            "We can now select different tanks to brew with!\r\n\r\n"
                + $"Here's an extra {FirstTankYeast} yeast to help you purchase your first one.",
            closable: true
        );
        // The spoken line takes its number from the same constant, so the promise and the gift
        // stay equal when it is changed.
        controller.ReceiveYeast(FirstTankYeast);
        yield break;
    }

    private IEnumerable<Wait> PassiveTankRoutine()
    {
        var variations = controller.tankVariationManager;
        var (window, passives) = (variations.panelManager, variations.passiveManager);
        const string toWarehouse =
            "Brewmaster! We can now use our extra tanks in the warehouse for boosts\r\n\r\nLet's open up the warehouse";
        Say(toWarehouse);
        Arrow.MoveUIArrow(variations.icon);

        yield return UntilVisible(window);
        Arrow.MoveUIArrow(window.primaryPanel.openPassivePanelButton);
        // Ends when the passive panel is active. If the window is shut first, the line goes back
        // to the one about the warehouse.
        yield return StartRoutine(
            Inside(
                window,
                "Click on that arrow to open up the passive tank options",
                toWarehouse,
                () => window.passivePanel.Active
            )
        );
        manager.DisableZazPopup();
        var slot = passives.passivePanelActiveUnits[0];
        Arrow.MoveUIArrow(slot);

        // This flag brackets the choice: it turns true when a selection begins, and the wait
        // further down ends when it is false again.
        yield return Wait.Until(() => passives.waitingForSelection);
        // Looked up only once the selection has begun, so that the arrow goes to the tank that is
        // unassigned at that moment.
        var spare = passives.inventoryUnits[passives.GetNextUnassignedTankID()];
        Arrow.MoveUIArrow(spare);

        yield return Wait.Until(() => !passives.waitingForSelection);
        // Read after the selection has ended, so the name is that of the variation the slot now
        // holds, even if the player chose another tank than the marked one.
        var name = controller.tankVariationList.GetString_Header(slot.variation);
        Remark($"Now our {name} tank is giving us a passive boost!\r\n\r\nTap it again to see its effect");
        Arrow.MoveUIArrow(spare);

        yield return UntilVisible(window.popupPanel);
        Leave();
    }
}
