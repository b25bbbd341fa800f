/*
 * Opens a new claim on each DayEvent and shows the side icon while that claim is unused.
 * DailyRewardAvailable gates both the daily reset and the icon's first showing after loading. The
 * panel does the paying and calls UpdateIconState afterwards.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Offers the next of the seven login rewards once a day.</summary>
public sealed class DailyRewardsManager : Manager
{
    public readonly DailyRewardsPanel panel;

    private readonly SideIcon dailyRewardIcon;

    public DailyRewardsManager(Controller controller)
        : base(controller)
    {
        panel = new(this);
        dailyRewardIcon = controller.stage.SideIcons.Add(
            new SideIcon("Daily reward", Art.Get("daily/calendar"), () => controller.navigation.OnOff(panel))
            {
                Shown = false,
            }
        );
        dailyRewardIcon.alert.UpdateAlert(1);
    }

    public void SetupClass()
    {
        EventListener.DayEvent += SetActiveForDay;
    }

    public void PostDataLoadSetup()
    {
        if (DailyRewardAvailable())
            UpdateIconState();
    }

    public bool DailyRewardAvailable() => data.totalAlphaYeast != 0 || data.Owns(Talents.Expansion0);

    public void UpdateIconState() => dailyRewardIcon.Shown = !data.rewardClaimedToday;

    private void SetActiveForDay()
    {
        if (!DailyRewardAvailable())
            return;
        // The flag is cleared before the refreshes that read it. The count in dailyRewardsClaimed
        // is left alone, so a missed day neither skips a step nor restarts the track.
        data.rewardClaimedToday = false;
        UpdateIconState();
        if (panel.Active)
            panel.UpdateAll();
    }
}
