/*
 * Decides when a tiered goal can be claimed, pays for it and counts the rewards waiting. For each
 * goal the saved achievementProgress holds the number of tiers claimed, which picks both the next
 * hurdle and the next reward. A recount runs each minute, after a claim, after loading and when
 * the panel opens; it goes through the rows, which answer through ReceiveAlertUpdate.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Follows the ten tiered goals, pays their claims and keeps the badges of the achievements screen.</summary>
public sealed partial class AchievementsManager : Manager
{
    private readonly bool[] achievementAvailable = new bool[AchievementList.Goals.Count];

    public void SetupClass()
    {
        hiddenAchievements.SetupClass();
        SubscribeToListeners();
    }

    public void PostDataLoadSetup() => ResetClass();

    /// <summary>Tests every goal, hidden ones included, against the record as it stands.</summary>
    public void ResetClass()
    {
        CalculateProgress();
        hiddenAchievements.CheckHiddenAchievements();
    }

    public double GetNumerator(int id) => AchievementList.Goals[id].Progress(data);

    /// <summary>The next tier's hurdle, or 0 once every tier is claimed.</summary>
    public double GetDenominator(int id) =>
        AchievementList.Goals[id].hurdle.ElementAtOrDefault(data.achievementProgress[id]);

    /// <summary>
    /// Each tier pays one more than the tier before: with 2 claimed, the third pays FirstTierReward
    /// + 2.
    /// </summary>
    public int CalculateYeastReward(int id) => data.achievementProgress[id] + AchievementList.FirstTierReward;

    public bool IsClaimable(int id) => GetDenominator(id) is > 0 and var hurdle && GetNumerator(id) >= hurdle;

    public void ClaimReward(int id)
    {
        // The reward depends on the tiers claimed so far, so it is worked out before the
        // completion is recorded.
        var reward = CalculateYeastReward(id);
        controller.ReceiveAchievementCompletion(id);
        controller.ReceiveYeast(reward);
        CalculateProgress();
    }

    public void ReceiveAlertUpdate(int id, bool available)
    {
        achievementAvailable[id] = available;
        UpdateIconAlert();
    }

    public void UpdateIconAlert()
    {
        // With 2 tiered and 1 hidden reward waiting, the side icon gets 3 and the hidden tab gets
        // 1.
        var tiered = Calculations.SumBoolTypesInArray(achievementAvailable);
        iconAlert.UpdateAlert(tiered + hiddenAchievements.hiddenAchievementsAvailable);
        hiddenAchievementAlert.UpdateAlert(hiddenAchievements.hiddenAchievementsAvailable);
    }

    private void SubscribeToListeners() => EventListener.MinuteEvent += OnMinute;

    private void CalculateProgress() => Array.ForEach(units, unit => unit.CalculateProgress());

    private void OnMinute(int minutes) => CalculateProgress();
}
