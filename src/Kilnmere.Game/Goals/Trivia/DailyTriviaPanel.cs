/*
 * Drives the quiz from the manager's status: a button or the end of the countdown changes the
 * status, and UpdateAll then redraws the whole panel from it. Starting or retrying shows the
 * question and runs the countdown; an answer stops it, shows a verdict and queues the redraw and,
 * if the quiz goes on, the next countdown. Claiming pays one prize for each right answer. The
 * manager holds the progress, and the panel itself keeps little more than the running countdown.
 */
using static Kilnmere.Game.Goals.DailyTriviaManager;

namespace Kilnmere.Game.Goals;

/// <summary>Asks the day's questions against the clock and hands out what they earned.</summary>
public sealed partial class DailyTriviaPanel : Panel
{
    private const float VerdictSeconds = 2;
    private const float DoubleClickSeconds = 0.4f;

    private readonly DailyTriviaManager manager;
    private Routine countdown = Routine.Finished;

    public void UpdateAll()
    {
        var status = manager.status;
        startTriviaObject.Shown = status == TriviaStatus.Available;
        questionObject.Shown = status == TriviaStatus.InProgress;
        continueFromAdObject.Shown = status == TriviaStatus.ContinueFromAd;
        claimRewardObject.Shown = status == TriviaStatus.ClaimAvailable;
        completedObject.Shown = status == TriviaStatus.Completed;
        triviaRewardObject.Shown = status != TriviaStatus.Completed;
        timerObject.Shown = countdown.Running;
        correctAnswerObject.Shown = wrongAnswerObject.Shown = false;

        // Comes before UpdateStaticRewardUI, which reads the cash amount for its icon.
        if (status is TriviaStatus.Available or TriviaStatus.ClaimAvailable)
            manager.UpdateCashReward();
        if (status == TriviaStatus.InProgress)
            UpdateQuestionUI();
        scoreText.Text = $"{manager.RightAnswers} of {QuestionCount} right";
        UpdateStaticRewardUI();
    }

    protected override void OnEnabled() => UpdateAll();

    private void UpdateQuestionUI()
    {
        questionNumberText.Text = $"Question {manager.RightAnswers + 1} of {QuestionCount}";
        questionText.Text = manager.GetQuestionText();
        UpdateAnswerUI();
    }

    private void UpdateAnswerUI()
    {
        // Going back to the light style also clears the colour that the last verdict left on a
        // button.
        foreach (var (id, button) in answerButton.Index())
            (button.Text, button.Style) = (manager.GetQuestionAnswer(id), Theme.Light);
        AllowAnswers();
    }

    // The buttons keep their colours while a verdict shows, so they are shielded instead of disabled.
    private void UpdateButtonInteractable(bool interactable) => answerObject.IgnoresPointer = !interactable;

    private void AllowAnswers() => UpdateButtonInteractable(true);

    private void UpdateStaticRewardUI()
    {
        var earned = manager.RightAnswers;
        (Sprite Icon, string Amount)[] prizes =
        [
            (Icons.Cash, manager.GetAmount(Reward.Cash).AsWhole()),
            (TheGrid.sprites.boosts[manager.boostReward], manager.GetAmount(Reward.Boost).Fixed(0)),
            (Icons.Yeast, manager.GetAmount(Reward.Yeast).Fixed(0)),
        ];
        foreach (var (id, (icon, amount)) in prizes.Index())
            rewardIcons[id].Display(icon, amount, earned: id < earned);

        // A running tween would overwrite a fill that is set directly. One right answer fills the
        // bar to 0.5 and two fill it to 1; at none or three it jumps to its end, as there is no
        // further prize to move to.
        rewardProgressFill.KillTweens();
        if (earned is 1 or 2)
            rewardProgressFill.FillTo(earned / 2f, 1, earned == 1 ? Ease.OutQuad : Ease.InOutQuad);
        else
            rewardProgressFill.Fill = earned == 0 ? 0 : 1;
    }

    private void RunRewardRoutine(int id) => rewardIcons[id].SetToAnswered();

    private void StartTimer()
    {
        countdown.Stop();
        if (manager.status == TriviaStatus.InProgress)
            countdown = StartRoutine(StartTriviaTimer());
    }

    private IEnumerable<Wait> StartTriviaTimer()
    {
        timerObject.Show();
        // No time left gives -1, so the first pass writes the text. After that it is rewritten
        // when the whole second changes: 9.9 and 9.1 both count as 9.
        var secondsShown = -1;
        for (var remaining = triviaTime; remaining > 0; remaining -= Time.Delta)
        {
            timerProgressFill.Fill = remaining / triviaTime;
            // The time itself is formatted, not its whole seconds, so the last second reads "0s" and not "0h".
            if (secondsShown != (int)remaining)
                (secondsShown, timerProgressFill.Text) = ((int)remaining, UnitManager.ConvertTimer(remaining, true));
            yield return Wait.Frame;
        }
        TriggerTimesUp();
    }

    private void TriggerTimesUp()
    {
        // The countdown may end a question in progress, but must not pull a quiz back from a later
        // stage.
        if (manager.status != TriviaStatus.InProgress)
            return;
        manager.UpdateStatus(TriviaStatus.ContinueFromAd);
        UpdateAll();
    }

    private void OnButton_StartTrivia()
    {
        manager.UpdateStatus(TriviaStatus.InProgress);
        // UpdateAll ends by letting answers through again, so the shield below has to come after
        // it.
        UpdateAll();
        StartTimer();

        // The answers appear under the pointer, where the second half of a double click would choose one.
        UpdateButtonInteractable(false);
        Invoke(AllowAnswers, DoubleClickSeconds);
    }

    private void OnButton_TryAgain() => OnButton_StartTrivia();

    private void OnButton_SelectAnswer(int id)
    {
        UpdateButtonInteractable(false);
        // Stopped before the answer is judged, so that time cannot run out while the verdict
        // shows.
        countdown.Stop();
        timerObject.Hide();

        var right = manager.Answer(id);
        answerButton[id].Style = right ? Theme.Primary : Theme.Danger;
        (right ? correctAnswerObject : wrongAnswerObject).Show();
        // The count is read after Answer, so the first right answer makes it 1 and lights icon 0.
        if (right)
            RunRewardRoutine(manager.RightAnswers - 1);

        // Drops calls still queued, such as AllowAnswers, which would lift the shield during the
        // verdict.
        CancelInvoke();
        Invoke(UpdateAll, VerdictSeconds);
        // Answer may have ended the quiz, and then the queued UpdateAll just brings up the screen
        // for the new status.
        if (manager.status == TriviaStatus.InProgress)
            Invoke(StartTimer, VerdictSeconds);
    }

    private void OnButton_DeclineAd()
    {
        // A late press must not turn a completed quiz back into one that can be claimed.
        if (manager.status is not (TriviaStatus.InProgress or TriviaStatus.ContinueFromAd))
            return;
        manager.UpdateStatus(TriviaStatus.ClaimAvailable);
        UpdateAll();
    }

    private void OnButton_ClaimRewards()
    {
        manager.UpdateStatus(TriviaStatus.Completed);
        var particles = TheGrid.effects.particleEffectManager;
        // GetValues lists the rewards by their numbers, so two right answers pay the first two,
        // and none pays nothing. The count is read after the change to Completed, which must
        // therefore leave it alone.
        foreach (var reward in Enum.GetValues<Reward>().Take(manager.RightAnswers))
        {
            manager.ClaimReward(reward);
            var icon = rewardIcons[(int)reward];
            if (reward == Reward.Cash)
                particles.TriggerCashParticles(icon);
            else if (reward == Reward.Boost)
                particles.TriggerBoostParticles(icon, manager.boostReward);
            else
                particles.TriggerYeastParticles(icon);
        }
        // Comes last because it hides the prize strip, whose icons the particles are given.
        UpdateAll();
    }
}
