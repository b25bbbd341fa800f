using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The tank variations' window: three pages that slide, and the whole screen while a pick is due.</summary>
public sealed partial class TankVariationPanelManager : Panel
{
    private const float PanelTransitionTime = 0.3f;

    /// <summary>The variation being browsed.</summary>
    public Variations currentTankID;

    private readonly TankVariationManager manager;

    private VariationPage page;
    private bool picking;

    public override bool ClosesWithOthers => !picking;

    /// <summary>Takes over the screen for the pick after a sale, or goes back to being a side panel.</summary>
    public void UpdatePostSellUI(bool postBrewerySell)
    {
        picking = backdrop.Shown = postBrewerySell;
        closeButton.Shown = !picking;
        closePanel.closeDisabled = picking;

        // At the very back of the popups, which have to open over it.
        controller.stage.Layer(picking ? PanelKind.Popup : Kind).Add(this).Index = 0;
        backButton.Shown = !picking && page != primaryPanel;
        if (!picking)
            return;

        Show();
        OnButton_OpenActivePanel(instantTransition: true);
    }

    public void UpdateAll()
    {
        if (Active)
            page.UpdateAll();
    }

    public void ChangeTank(Variations variation)
    {
        currentTankID = variation;
        UpdateAll();
    }

    public void SelectTank(bool sameTankAsLastTime)
    {
        if (!picking)
            return;

        if (sameTankAsLastTime)
            currentTankID = manager.GetCurrentVariation();
        manager.CompleteTankSelection(currentTankID);
    }

    public void OnButton_SelectSameTank() => SelectTank(sameTankAsLastTime: true);

    public void OpenUpgradePanel() => upgradePanel.Open(currentTankID);

    public void OnButton_OpenActivePanel(bool instantTransition)
    {
        currentTankID = manager.GetCurrentVariation();
        TurnTo(activePanel, instantTransition);
    }

    public void OnButton_OpenPassivePanel(bool instantTransition) => TurnTo(passivePanel, instantTransition);

    public void OnButton_ReturnToPrimaryPanel() => TurnTo(primaryPanel, instant: false);

    public void Open()
    {
        if (!Shown)
            controller.navigation.OnOff(this);
    }

    protected override void OnEnabled()
    {
        EventListener.SecondEvent += OnSecond;
        EventListener.YeastEvent += UpdateAll;
        TurnTo(primaryPanel, instant: true);
    }

    protected override void OnDisabled()
    {
        EventListener.SecondEvent -= OnSecond;
        EventListener.YeastEvent -= UpdateAll;

        // Changes to the passive slots take effect now; a window that goes with its scene has none to apply.
        if (!Shown)
            manager.UpdateVariationStats(initial: false);
    }

    private void OnSecond(int seconds)
    {
        manager.icon.UpdateProgress(0);
        UpdateAll();
    }

    /// <summary>The primary page lies to the left of the other two. Pages slide on real time: a pick stops the game's.</summary>
    private void TurnTo(VariationPage next, bool instant)
    {
        page = next;
        backButton.Shown = !picking && page != primaryPanel;

        foreach (var each in (VariationPage[])[primaryPanel, activePanel, passivePanel])
        {
            var x =
                each == page ? 0
                : each == primaryPanel ? -Theme.PanelWidth
                : Theme.PanelWidth;

            each.KillTweens();
            each.Shown = each == page || (each.Shown && !instant);
            if (instant)
                each.X = x;
            else
                each.MoveXTo(x, PanelTransitionTime, Ease.InOutQuad)
                    .RealTime()
                    .OnComplete(() => each.Shown = each == page);
        }

        OnSecond(0);
    }
}
