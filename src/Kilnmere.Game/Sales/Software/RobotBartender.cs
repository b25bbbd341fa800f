/*
 * Drives the robot bartender and automatic demand from their switches and buttons. The settings
 * live in Data: a handler writes there and has the taproom act on the change, and UpdateUI redraws
 * the controls from the stored values. Holding a target button runs HoldTarget, which moves the
 * target in growing steps until release stops it. The price is not set here;
 * Taproom.UpdateAutoDemand solves it from the target.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The controls of the taproom's two automations: the robot bartender and automatic demand.</summary>
public sealed partial class RobotBartender : Column
{
    private const float StepSeconds = 0.025f;
    private const float SecondsToTopSpeed = 5;
    /// <summary>
    /// Serves both as the least change in one step and as the lowest target; above zero, it keeps
    /// the target usable as a divisor in UpdateAutoDemand.
    /// </summary>
    private const float SmallestStep = 0.05f;
    private const float SlowestShare = 0.05f;
    private const float FastestShare = 0.5f;

    private readonly BeerManager manager;
    /// <summary>
    /// Begins as a finished routine, so that Stop can be called before any button was held.
    /// </summary>
    private Routine hold = Routine.Finished;

    public enum Priority
    {
        Supply,
        Price,
        Demand,
    }

    private Data Data => manager.controller.data;

    private bool highClassBartendersUnlocked => Data.Owns(Talents.HighClassBartenders);

    private void UpdateUI()
    {
        UpdateBartenderOnOffToggle();
        UpdateAutoDemandOnOffToggle();
        UpdateButtons();
        UpdateAutoDemandText();
    }

    private void UpdateBartenderOnOffToggle()
    {
        robotSwitch.SetIsOnWithoutNotify(Data.robotBartenderActive);
        robotBartenderIcon.Sprite = highClassBartendersUnlocked
            ? TalentIcons.Get(Talents.HighClassBartenders)
            : Art.Get("sales/robot");
    }

    private void UpdateAutoDemandOnOffToggle()
    {
        autoDemandSwitch.SetIsOnWithoutNotify(Data.autoDemandActive);
        autoDemandSwitch.Shown = unlockedAutoDemand.Shown = Data.Owns(Talents.AutoDemand);
        lockedAutoDemand.Shown = !unlockedAutoDemand.Shown;
    }

    private void UpdateButtons()
    {
        lockedPriorities.Shown = !highClassBartendersUnlocked;
        foreach (var (priority, button) in priorityButtons)
        {
            var available = highClassBartendersUnlocked || priority == Priority.Supply;
            button.Text = available ? $"Max\r\n{priority}" : "Locked";
            // With the talent, the chosen priority cannot be pressed and gets the check mark.
            // Without it, Supply is marked that way and the others read "Locked".
            button.Interactable = highClassBartendersUnlocked ? !IsChosen(priority) : !available;
            button.Icon =
                !available ? Icons.Lock
                : button.Interactable ? null
                : Icons.Check;
        }
    }

    private void UpdateAutoDemandText() => targetDemandText.Text = Data.targetTaproomAutoDemand.AsDecimal() + "x";

    private bool IsChosen(Priority priority) =>
        priority switch
        {
            Priority.Supply => Data.robotBartenderSupplyPriority,
            Priority.Price => Data.robotBartenderMaxPricePriority,
            _ => Data.robotBartenderMaxDemandPriority,
        };

    private void OnToggle_UpdateRobotBartender(bool on)
    {
        // Stored before the rankings are rebuilt, because UpdateAllRobotBartenderBeerLists returns
        // at once while this flag is false.
        Data.robotBartenderActive = on;
        if (!on)
            return;

        // The rankings are not kept up while the robot is off.
        manager.tapRoom.UpdateAllRobotBartenderBeerLists();
        manager.tapRoom.ReceiveRobotBartenderOn();
    }

    /// <summary>
    /// Switching on solves the price at once. Switching off makes UpdateAutoDemand return early, so
    /// the last solved price multiple stays in force.
    /// </summary>
    private void OnToggle_UpdateAutoDemand(bool on)
    {
        Data.autoDemandActive = on;
        manager.tapRoom.UpdateAutoDemand();
    }

    private void OnButton_SelectRobotBartender(Priority priority)
    {
        // Buttons marked "Locked" still accept a press, so the talent has to be checked here as
        // well.
        if (!highClassBartendersUnlocked)
            return;

        manager.SwitchRobotBartender(priority);
        UpdateButtons();
        manager.tapRoom.ReceiveRobotBartenderOn();
    }

    private void OnPointerDown_ChangeAutoDemand(bool increase)
    {
        // Touching the target turns automatic demand on; otherwise UpdateAutoDemand would ignore
        // the new target and the price would stay put.
        Data.autoDemandActive = true;
        UpdateAutoDemandOnOffToggle();
        // Ends a hold that is still running, since two routines would both move the target.
        hold.Stop();
        hold = StartRoutine(HoldTarget(increase));
    }

    private void OnPointerUp_StopAutoDemand() => hold.Stop();

    private IEnumerable<Wait> HoldTarget(bool increase)
    {
        for (var held = Time.Delta; ; held += Time.Delta)
        {
            var progress = Math.Min(held / SecondsToTopSpeed, 1);
            var target = Data.targetTaproomAutoDemand;
            // The step is a share of the target that grows with the square of progress. With held
            // at 2.5, progress is 0.5 and the share 0.05 + 0.45 * 0.25 = 0.1625, so a target of 10
            // moves by 1.625. A target of 0.5 would start with about 0.025, which is raised to
            // 0.05 so that small targets still move.
            var step = Math.Max(target * float.Lerp(SlowestShare, FastestShare, progress * progress), SmallestStep);
            // The lower bound matters when lowering: 0.08 less a step of 0.05 gives 0.03, which is
            // held at 0.05.
            Data.targetTaproomAutoDemand = Math.Clamp(
                target + (increase ? step : -step),
                SmallestStep,
                Taproom.Ceiling
            );
            manager.tapRoom.UpdateAutoDemand();
            UpdateAutoDemandText();
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
