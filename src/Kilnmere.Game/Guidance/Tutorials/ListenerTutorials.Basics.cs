/*
 * Scripts the lessons on brewing and selling, each as an iterator that speaks a line, points an
 * arrow and yields until the player has acted. The Lessons table refers to these methods and
 * decides when they fall due. They share a small vocabulary: Say and Remark for text, MarkOnMap
 * and MarkButton for pointers, UntilVisible and Inside for waiting. Each script takes its markers
 * down before it ends, through ClearMarkers, or through Leave, which closes the popup as well.
 */
using static Kilnmere.Game.Content.TutorialList;

namespace Kilnmere.Game.Guidance;

// The tutorials on brewing and selling.
public sealed partial class ListenerTutorials
{
    private const int BoostKinds = 4;
    private const double HopSiloMoney = 300;

    private IEnumerable<Wait> InspirationRoutine()
    {
        const string toTree =
            "We got our 1st <color=yellow><b>inspiration token!</b></color>\r\n\r\nTap the experiments button on the bottom.";
        yield return Wait.Seconds(3);
        // Comes ahead of the arrow, so that the navigation bar is refreshed before its talent
        // button is pointed at.
        UnlockNavigation(T.Inspiration);
        Say(toTree);
        Arrow.MoveUIArrow(Navigation.talentButton, 2);

        yield return UntilVisible(Tree.screen);

        // Closable, because a token spent on another experiment leaves her waiting until the next one is earned.
        while (!data.Owns(Talents.Bottler))
        {
            // A snapshot that the wait below compares with, so the loop picks a new line when
            // either value changes. With the tree open on another experiment it is (true, false)
            // and she asks for the bottler; selecting that makes it (true, true) and she moves on
            // to Unlock.
            var (open, offered) = (Tree.screen.Active, IsOffering(Talents.Bottler));
            if (!open)
            {
                Say(toTree, closable: true);
                Arrow.MoveUIArrow(Navigation.talentButton, 2);
            }
            else if (offered)
            {
                Say("That's the one!\r\n\r\nTap Unlock to start it.", closable: true);
                Arrow.MoveUIArrow(Tree.panel.purchaseButton);
            }
            else
            {
                Say("Tap on that bottler experiment.", closable: true);
                Arrow.MoveUIArrow(Tree.GetUnit(Talents.Bottler), 2);
            }
            // Ownership is tested as well, so a purchase ends the wait even if the screen and the
            // panel stay as they were.
            yield return Wait.Until(() =>
                data.Owns(Talents.Bottler) || IsOffering(Talents.Bottler) != offered || Tree.screen.Active != open
            );
        }

        Leave();

        yield return UntilTreeCloses();
        Remark("Now our beer is bottling itself!\r\n\r\nBrew beer to earn more inspiration tokens.");
    }

    private IEnumerable<Wait> BusinessRoutine()
    {
        // The cue is a talent unlock, so the tree may still be on the screen; nothing is said
        // until it has closed.
        yield return UntilTreeCloses();
        UnlockNavigation(T.Business);
        Say("Upgrades to boost our revenue!\r\n\r\nTap that button.");
        Arrow.MoveUIArrow(Navigation.researchButton);

        yield return UntilVisible(controller.researchManager.screen);
        Leave();
    }

    private IEnumerable<Wait> YeastRoutine()
    {
        var guild = controller.brewersGuild;
        UnlockNavigation(T.Yeast);
        // Kinds run from 0 to 3, with one call for each, before she mentions the free boosts.
        for (var kind = 0; kind < BoostKinds; kind++)
            controller.ReceiveBoosts(kind);
        const string toGuild = "Let's look at our boosts.\r\n\r\nTap the Guild button bottom.";
        Say(toGuild);
        Arrow.MoveUIArrow(Navigation.boostButton);

        yield return UntilVisible(guild.parent);
        Arrow.MoveUIArrow(guild.boostPanelButton);
        yield return StartRoutine(
            Inside(
                guild.parent,
                "Here's the Guild!\r\n\r\nOur boosts are in here.",
                toGuild,
                () => guild.boostPanel.Active
            )
        );
        ClearMarkers();
        Remark("Boosts normally cost yeast.\r\n\r\nLooks like we have a few free ones to start though!");
    }

    private IEnumerable<Wait> MopRoutine()
    {
        var spill = controller.spill;
        yield return UntilTreeCloses();
        Say("Hey a spill!\r\n\r\nTap on it to clean it up.");
        // The script makes the spill itself, and before MarkOnMap, so that the marker has
        // something to point at.
        spill.CreateSpill();
        spill.startingSpill = false;
        MarkOnMap(spill.spillImage);

        yield return UntilVisible(spill.mopImage);
        ClearMarkers();
        Say(
            "Our tanks got a <b><color=green>speed boost!</color></b>\r\n\r\nYou can see them sparkling they're so clean."
        );

        // The line above is neither closable nor set to close by itself, so the script holds it
        // for seven seconds and then closes it.
        yield return Wait.Seconds(ReadingSeconds);
        manager.DisableZazPopup();
    }

    private IEnumerable<Wait> ResearchCoroutine()
    {
        yield return UntilTreeCloses();
        // The route is shared with the hint, which passes HintAt; here it moves the tutorial's own
        // arrow, which is why ClearMarkers has to follow.
        yield return StartRoutine(LeadToResearch(Arrow.MoveUIArrow));
        ClearMarkers();
    }

    private IEnumerable<Wait> WholesaleRoutine()
    {
        yield return StartRoutine(LeadToWholesale(Arrow.MoveUIArrow));
        ClearMarkers();
    }

    private IEnumerable<Wait> HopRoutine()
    {
        var silo = Grain.unit[HopSilo];
        yield return Wait.Seconds(3);
        Remark("We need hops to brew these new beers.\r\n\r\nClick on that hop silo there to purchase it");
        MarkOnMap(silo);
        controller.ReceiveCash(HopSiloMoney, refund: true);

        // Waits for the unlock and not for the click, so the marker stays on the silo after the
        // remark has closed by itself.
        yield return Wait.Until(() => silo.unlocked);
        ClearMarkers();
    }

    private IEnumerable<Wait> ZeroDemandRoutine()
    {
        // Any drop below this value ends the lesson, whether or not demand has come back: from a
        // multiple of 3, a change to 2.9 is enough.
        var startingPrice = data.newTaproomPriceMultiple;
        Say(
            "For the love of lagers! We raised our prices so high our demand went to zero.\r\n\r\n"
                + "If we want to sell any beer, we should lower our prices back down a bit.",
            closable: true
        );
        Arrow.MoveUIArrow(Taproom.decreasePrice);

        // Done once the price is down: a player who then shuts the panel is not sent back into it.
        yield return Wait.Until(() => data.newTaproomPriceMultiple < startingPrice);
        ClearMarkers();
        yield return Wait.Seconds(2);
        Leave();
    }

    private IEnumerable<Wait> NoGrainRoutine()
    {
        const string toSilo = "Son of a stout! We're out of grain!\r\n\r\nWe need to refill our silo.";
        var panel = Grain.panel;
        Say(toSilo);
        MarkOnMap(Grain.unit[0]);

        yield return UntilVisible(panel);
        MarkButton(panel.purchaseGrainButton);
        // The listener is attached just for the Inside wait below, whose test reads
        // grainPurchaseButtonClicked. The call with add: false has to stay paired with this one.
        panel.UpdatePurchaseGrainButtonListener(add: true);

        yield return StartRoutine(
            Inside(panel, "Tap right there to purchase more.", toSilo, () => panel.grainPurchaseButtonClicked)
        );
        panel.UpdatePurchaseGrainButtonListener(add: false);
        ClearMarkers();
        Say("Now we're brewing again!\r\n\r\nWe can upgrade our silo to store more grain.");

        yield return Wait.Seconds(5);
        manager.DisableZazPopup();
    }

    private IEnumerable<Wait> BarleyGrainRoutine()
    {
        Say("Stouts! We need a new type of grain.\r\n\r\nTap that silo down there to unlock it.");
        MarkOnMap(Grain.unit[StoutSilo]);

        // Ends when the grain panel is set to silo 2; the unlocking itself is not waited for.
        yield return Wait.Until(() => Grain.panel.id == StoutSilo);
        Leave();
    }

    private IEnumerable<Wait> ChangeTapRoutine()
    {
        var tap = Taproom.unit[0];
        const string toTap = "A new beer!\r\n\r\nLet's put it on tap";
        Say(toTap);
        Arrow.MoveUIArrow(Navigation.beerButton, 2);

        yield return UntilVisible(Beer.panel);
        // Stays on until the taproom panel is open, where the effect on the list entry takes over.
        tap.EnableSelectionEffect();
        Arrow.MoveUIArrow(tap.Face, 1.5f);
        yield return StartRoutine(
            Inside(Beer.panel, "Tap on the beer panel to switch the tap", toTap, () => Taproom.panel.Active)
        );

        tap.DisableSelectionEffect();
        // The beer number is the index into the list. The stock is looked up again because it may
        // have sold out since the lesson fell due; the result is then null and beer 1 is marked
        // instead.
        var entry = Taproom.panel.selectionUnits[NewBeerInStock() ?? 1];
        entry.selectionEffect.Show();
        MarkButton(entry, 0.5f);

        // PoursANewBeer accepts any beer but 0 on the first tap, so choosing another one than the
        // marked entry also completes the step.
        yield return StartRoutine(Inside(Taproom.panel, "Now pick the new beer to pour it.", toTap, PoursANewBeer));
        entry.selectionEffect.Hide();
        Leave();
    }

    private IEnumerable<Wait> DisableBeersCoroutine()
    {
        var entry = Taproom.panel.selectionUnits[0];
        yield return StartRoutine(LeadToBeerList(Arrow.MoveUIArrow));
        Arrow.MoveUIArrow(entry.onOffButtons, 2);

        yield return UntilVisible(entry.disabledWindow);
        ClearMarkers();
    }
}
