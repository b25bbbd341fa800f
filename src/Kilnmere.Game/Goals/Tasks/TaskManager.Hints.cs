/*
 * Maps a starting task's id to the action that points the player at the right control.
 * ShowStartingButton asks HintFor whether an action exists, without running it, and a click runs
 * the one for the current slot. Where a hint needs something a tutorial would have opened,
 * OpenEarly opens it first.
 */
namespace Kilnmere.Game.Goals;

// The show-me button: which starting tasks have a hint, and which hint.
public sealed partial class TaskManager
{
    private const int CashBoost = 0;
    private const int FirstPaleAle = 3;

    private ListenerTutorials Hints => controller.tutorialManager.listenerTutorials;

    public bool ShowStartingButton(int taskID) => HintFor(taskID) is not null;

    public void OnClick_ShowMeStartingTask()
    {
        DismissCornerNotice();
        HintFor(unit[CurrentSlot].taskID)?.Invoke();
    }

    /// <summary>
    /// Null means no hint, and so no button. The Talent guard covers the six ids before it: if such
    /// a task has no talent, it falls through to null.
    /// </summary>
    private Action? HintFor(int taskID) =>
        taskID switch
        {
            0 or 10 => () => Hints.ShowUpgradeTank(),
            2 => () => Hints.ShowUnlockTank(1),
            9 => () => Hints.ShowUnlockTank(2),
            14 => () => Hints.ShowUnlockTank(3),
            18 => () => Hints.ShowUnlockTank(4),
            19 => () => Hints.ShowUnlockTank(5),
            4 => ShowFirstTalent,
            6 or 11 or 13 or 21 or 23 or 24 when taskList.startingTasks[taskID].Talent is { } talent => () =>
                Hints.ShowTalent(talent),
            7 => () => Hints.ShowUpgradeSilo(0),
            8 => ShowFirstBoost,
            12 => () => Hints.ShowSelectResearch(),
            16 => () => Hints.ShowUnlockTaproom(),
            17 => () => Hints.ShowChangeTap(FirstPaleAle),
            _ => null,
        };

    private void ShowFirstTalent()
    {
        OpenEarly(TutorialList.T.Inspiration);
        Hints.ShowTalent(Talents.Business0);
    }

    private void ShowFirstBoost()
    {
        // The boost is handed over when OpenEarly has just marked the tutorial done; later clicks
        // get the hint alone.
        if (OpenEarly(TutorialList.T.Yeast))
            controller.ReceiveBoosts(CashBoost);
        Hints.ShowBoost();
    }

    /// <summary>Opens what a tutorial would have opened, for a player who asks first. False if it was open.</summary>
    private bool OpenEarly(TutorialList.T tutorial)
    {
        if (data.IsDone(tutorial))
            return false;

        data.MarkDone(tutorial);
        controller.navigation.UpdateTutorialNavigation();
        return true;
    }
}
