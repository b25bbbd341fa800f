/*
 * Shows whether the open silo buys its own grain and lets the player switch that.
 * UpdateAutoBuyerState fills the card from the manager's data; a flip of the switch goes to the
 * manager first, then the card is filled again from the result. When no auto-buyer is free, the
 * manager takes one from another silo, and a routine borrows the header to name the silo that lost
 * it.
 */
namespace Kilnmere.Game.Production;

/// <summary>The silo panel's auto-buyer switch, which says so when it takes another silo's auto-buyer away.</summary>
public sealed class AutoBuyerCard : Card
{
    private const string Header = "Auto Buyer";

    /// <summary>
    /// With the closing message's 2 seconds, the alert runs 0.33 + 0.67 + 0.5 + 0.5 + 2 = 4
    /// seconds.
    /// </summary>
    private static readonly (string Text, float Seconds)[] LimitAlert =
    [
        ("Limit Reached", 0.33f),
        ("Limit Reached.", 0.67f),
        ("Limit Reached..", 0.5f),
        ("Limit Reached...", 0.5f),
    ];

    private readonly GrainManager manager;
    private readonly Switch toggle;
    private readonly Label autoBuyHeaderText = new(Header, Theme.Strong) { Name = "Auto buyer status", Wrap = false };
    private readonly Label autoBuyOfflineRefillText = new("", Theme.Caption) { Wrap = false };
    private readonly Label autoBuyerCountText = new("", Theme.Strong) { Name = "Auto buyers", Wrap = false };

    public AutoBuyerCard(GrainManager manager)
    {
        this.manager = manager;
        Padding = new(12, 6);
        toggle = new("Auto buy", OnToggle_UpdateAutoBuyToggle);
        Add(
            new Row
            {
                new Image(Art.Get("silos/auto-buyer-flag"), 32),
                new Column
                {
                    Grow = 1,
                    Spacing = 0,
                    Items = [autoBuyHeaderText, autoBuyOfflineRefillText],
                },
                new ImageButton(
                    "About auto buyers",
                    Icons.Info,
                    () => manager.controller.popupPanelManager.autoBuyPanel.Show()
                )
                {
                    Size = new(26),
                },
                autoBuyerCountText,
                toggle,
            }
        );
    }

    public void UpdateAutoBuyerState(GrainUnit silo)
    {
        Shown = manager.controller.data.Owns(Talents.AutoBuyer0);
        toggle.SetIsOnWithoutNotify(silo.AutoBuys);
        autoBuyerCountText.Text = $"{manager.AutoBuyingSilos.Count()} / {manager.autoBuyersAvailable}";
        autoBuyOfflineRefillText.Text = $"Refills while away: {manager.offlineAutoBuyerRefillLimit}";
    }

    /// <summary>
    /// The alert resets the header itself only after its last step, so a card disabled in mid-alert
    /// needs this.
    /// </summary>
    protected override void OnDisabled() => ResetAutoBuyerText();

    private void OnToggle_UpdateAutoBuyToggle(bool on)
    {
        var id = manager.panel.id;
        if (on && !manager.IsAutoBuyerAvailable())
        {
            // Otherwise an earlier alert would go on writing to the same header.
            StopAllRoutines();
            // Looked up before the manager's update, which switches this silo off; the same lookup
            // afterwards would pass over it.
            StartRoutine(ToggleAutoBuyerOffAlert(GrainList.All[manager.GetLowestAutoBuyerID(id)]));
        }

        manager.UpdateAutoBuyerStatus(id, on);
        UpdateAutoBuyerState(manager.unit[id]);
    }

    private IEnumerable<Wait> ToggleAutoBuyerOffAlert(Ingredient switchedOff)
    {
        autoBuyHeaderText.Color = Theme.Gold;
        foreach (var (text, seconds) in LimitAlert.Append(($"{switchedOff.Name} auto buyer off", 2)))
        {
            autoBuyHeaderText.Text = text;
            yield return Wait.Seconds(seconds);
        }

        ResetAutoBuyerText();
    }

    private void ResetAutoBuyerText() => (autoBuyHeaderText.Text, autoBuyHeaderText.Color) = (Header, Theme.Cream);
}
