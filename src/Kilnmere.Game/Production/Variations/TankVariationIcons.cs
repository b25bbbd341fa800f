/*
 * Puts a button at the side of the screen that toggles the variations window, and overlays a light
 * for each milestone and a countdown caption. UpdateAll refreshes everything on request, while two
 * timed events keep the caption and the lights current in between. The lights take part in the
 * game's state: asking the manager for a milestone's status can also record it as completed, so
 * these updates are more than drawing.
 */
namespace Kilnmere.Game.Production;

/// <summary>The side icon of the tank variations, with the run's three milestones and their countdown.</summary>
public sealed class TankVariationIcons : SideIcon
{
    private readonly TankVariationManager manager;
    private readonly Node strip;
    /// <summary>
    /// The position in the array is the milestone's id, from 0; the names count from 1.
    /// </summary>
    private readonly Box[] milestoneIcons =
    [
        .. Enumerable
            .Range(1, TankVariationMilestones.PerLevel)
            .Select(number => new Box(Color.White, 7)
            {
                Name = $"Milestone {number}",
                Size = new(13),
                Border = Theme.Ink,
            }),
    ];

    public TankVariationIcons(TankVariationManager manager)
        : base(
            "Tank variations",
            Art.Get("variations/side-icon"),
            () => manager.controller.navigation.OnOff(manager.panelManager)
        )
    {
        this.manager = manager;
        // Hidden until the manager has loaded the data and found the variations unlocked.
        Shown = false;
        strip = Add(
            new Column
            {
                Anchor = Anchor.TopLeft,
                Floating = true,
                Position = new(-4, -3),
                Spacing = 0,
                Items = milestoneIcons,
            }
        );
    }

    public void UpdateAll()
    {
        UpdateUnassignedAlert();
        // Must come before UpdateProgress, which returns at once while the strip is hidden. The
        // other way round, the lights would miss the first update after a pick.
        strip.Shown = Caption.Shown = manager.list.RunVariation is not null;
        UpdateTimer(0);
        UpdateProgress(0);
    }

    /// <summary>Asking for the milestones is also what records them, so this runs every minute.</summary>
    public void UpdateProgress(int minutes)
    {
        // A hidden strip stands for a run without a pick, when there is nothing to measure or
        // record.
        if (!strip.Shown)
            return;

        foreach (var (id, light) in milestoneIcons.Index())
        {
            light.Color = manager.GetCurrentMilestoneStatus(id) switch
            {
                MilestoneStatus.Completed => Color.Green,
                MilestoneStatus.Failed => Color.Red,
                _ => Color.White,
            };
        }
    }

    // Not tied to being shown: milestones have to be recorded while the interface is hidden, too.
    protected override void OnCreated()
    {
        // Both subscriptions need their counterpart in OnDestroyed; otherwise the events would
        // keep the icon referenced and go on calling it after it is destroyed.
        EventListener.FiveSecondEvent += UpdateTimer;
        EventListener.MinuteEvent += UpdateProgress;
    }

    protected override void OnDestroyed()
    {
        EventListener.FiveSecondEvent -= UpdateTimer;
        EventListener.MinuteEvent -= UpdateProgress;
    }

    private void UpdateUnassignedAlert() => alert.UpdateAlert(manager.passiveManager.CountEmptySlots());

    private void UpdateTimer(int intervals)
    {
        var left = manager.GetTimeRemaining();
        // The top level wins over the clock, so such a variation reads "Max" even after its time
        // is up.
        Caption.Text =
            manager.IsTankAtMaxLevel(manager.GetCurrentVariation()) ? "Max"
            : left < 0 ? "Times Up"
            : UnitManager.ConvertTimer(left);
    }
}
