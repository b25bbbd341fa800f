namespace Kilnmere.Game.Guidance;

// The words that the scripts are written in.
public sealed partial class ListenerTutorials
{
    private const float ReadingSeconds = 7;

    private TutorialArrow Arrow => manager.arrow;
    private Navigation Navigation => controller.navigation;
    private GrainManager Grain => controller.brewingManager.grainManager;
    private BeerManager Beer => controller.beerManager;
    private Taproom Taproom => Beer.tapRoom;
    private TalentTreeManager Tree => controller.talentTreeManager;

    private static Wait UntilVisible(Node node) => Wait.Until(() => node.Active);

    private bool NoPanelOpen() => !controller.stage.Panels.Any(panel => panel.Shown);

    private Wait UntilTreeCloses() => Wait.Until(() => !Tree.screen.Shown);

    private bool IsOffering(Talents talent) => Tree.panel.Active && Tree.panel.talentEnum == talent;

    private void Say(string text, bool closable = false) => manager.EnableTutorialText(text, closable);

    /// <summary>Says something that needs no answer: it can be closed, and goes by itself.</summary>
    private void Remark(string text, float seconds = ReadingSeconds) =>
        manager.EnableTutorialText(text, closeEnabled: true, autoClose: true, seconds);

    /// <summary>
    /// Waits for a step taken inside a panel, with the line that fits where the player is: the step's own while the
    /// panel is open, the way back to it once it is shut. The arrow finds its own way back.
    /// </summary>
    private IEnumerable<Wait> Inside(Node panel, string there, string away, Func<bool> done)
    {
        while (!done())
        {
            var open = panel.Active;
            Say(open ? there : away);
            yield return Wait.Until(() => done() || panel.Active != open);
        }
    }

    private void MarkOnMap(Node target)
    {
        Arrow.MoveMapArrow(target);
        Arrow.MoveMapPulse(target);
    }

    private void MarkButton(Node target, float size = 1)
    {
        Arrow.MoveUIArrow(target, size);
        Arrow.MoveUIPulse(target);
    }

    private void ClearMarkers() => Arrow.DisableTutorialObjects();

    private void Leave()
    {
        manager.DisableZazPopup();
        ClearMarkers();
    }

    /// <summary>The navigation bar opens its buttons by these flags, so they are set before the script ends.</summary>
    private void UnlockNavigation(TutorialList.T tutorial)
    {
        data.MarkDone(tutorial);
        Navigation.UpdateTutorialNavigation();
    }

    private IEnumerable<Wait> LeadToResearch(Action<Node, float> pointAt)
    {
        var research = controller.researchManager;
        pointAt(Navigation.researchButton, 1);
        yield return UntilVisible(research.screen);
        pointAt(research.researchNavigationButton, 2);
        yield return UntilVisible(research.researchScrollView);
        pointAt(research.units[0].startResearchButton, 1);
        yield return UntilVisible(research.researchPanel);
    }

    private IEnumerable<Wait> LeadToWholesale(Action<Node, float> pointAt)
    {
        pointAt(Navigation.beerButton, 2);
        yield return UntilVisible(Beer.panel);
        pointAt(Beer.wholesaleButton, 2);
        yield return UntilVisible(Beer.wholesaleScroll);
    }

    private IEnumerable<Wait> LeadToBeerList(Action<Node, float> pointAt)
    {
        pointAt(Navigation.beerButton, 2);
        yield return UntilVisible(Beer.panel);
        pointAt(Taproom.unit[0].Face, 1.5f);
        yield return UntilVisible(Taproom.panel);
    }
}
