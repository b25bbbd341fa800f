/*
 * Gives both competition slots one interface over separate sets of fields in the game's record.
 * The object holds no progress of its own: each property picks the field by isShop, and the ref
 * returns let callers assign to it directly. Candidates wait in the Offered arrays until Start
 * copies one into the Running arrays; IsWon later compares the results with those running prizes.
 */
namespace Kilnmere.Game.Goals;

/// <summary>One of the two competition slots: a view of its half of the record's fields.</summary>
public sealed class CompetitionSlot(Controller controller, bool isShop)
{
    public const int CandidateCount = 3;
    public const int RewardCount = 3;
    /// <summary>
    /// Lies outside the valid prize indexes, 0 to 2, so it must be tested before BribedReward is
    /// used as an index.
    /// </summary>
    public const int NoBribe = -1;

    public bool IsShop => isShop;

    /// <summary>
    /// The record is fetched from the controller at each access, so a slot follows a replaced
    /// record. A ref kept by a caller would still point into the old one.
    /// </summary>
    public ref bool Assigned => ref isShop ? ref Data.shopCompetitionsAssigned : ref Data.competitionsAssigned;
    public ref bool RedrawAvailable =>
        ref isShop ? ref Data.playerShopResetCompetitionAvailable : ref Data.playerResetCompetitionAvailable;
    public ref bool InProgress => ref isShop ? ref Data.shopCompetitionInProgress : ref Data.competitionInProgress;
    public ref bool RewardAvailable =>
        ref isShop ? ref Data.shopCompetitionRewardAvailable : ref Data.competitionRewardAvailable;
    public ref bool ResultsAssigned => ref isShop ? ref Data.shopResultsAssigned : ref Data.resultsAssigned;
    public ref double Length => ref isShop ? ref Data.shopCurrentCompetitionLength : ref Data.currentCompetitionLength;
    public ref double Progress => ref isShop ? ref Data.shopCompetitionProgress : ref Data.competitionProgress;
    public ref int BeerID => ref isShop ? ref Data.shopCurrentCompetitionBeerID : ref Data.currentCompetitionBeerID;
    public ref string? Name => ref isShop ? ref Data.shopCurrentCompetitionName : ref Data.currentCompetitionName;

    /// <summary>The reward that the judge's bribe turns into a win, or <see cref="NoBribe"/>.</summary>
    public ref int BribedReward => ref isShop ? ref Data.shopJudgeBribingInt : ref Data.judgeBribingInt;

    /// <summary>
    /// Arrays need no ref: callers write to the elements, as the claim panel does for a bribed
    /// prize, and so change the record.
    /// </summary>
    public float[] Results => isShop ? Data.shopCurrentCompetitionRewardResults : Data.currentCompetitionRewardResults;
    public int[] CandidateDifficulty => isShop ? Data.shopCompetitionDifficulty : Data.competitionDifficulty;
    public int[] CandidateBeerID => isShop ? Data.shopCompetitionBeerID : Data.competitionBeerID;
    public double[] CandidateFee => isShop ? Data.shopCompetitionBeerEntryFee : Data.competitionBeerEntryFee;
    public string[] CandidateName => isShop ? Data.shopCompetitionName : Data.competitionName;

    /// <summary>
    /// Covers the contest itself and the time until its reward is no longer waiting.
    /// </summary>
    public bool Busy => InProgress || RewardAvailable;
    /// <summary>
    /// Not clamped, so it drops below zero once Progress passes Length.
    /// </summary>
    public double SecondsLeft => Length - Progress;

    private Data Data => controller.data;

    /// <summary>
    /// Three parallel arrays hold the prizes of all candidates end to end, so each needs nine
    /// entries. Prize 1 of candidate 2 is at 3 * 2 + 1 = 7.
    /// </summary>
    private (int[] Type, int[] Amount, float[] Chance) Offered =>
        isShop
            ? (Data.shopCompetitionRewardType, Data.shopCompetitionRewardAmount, Data.shopCompetitionRewardsChance)
            : (Data.competitionRewardType, Data.competitionRewardAmount, Data.competitionRewardsChance);

    /// <summary>
    /// Holds only the entered competition, so the prize index is used as it stands.
    /// </summary>
    private (int[] Type, int[] Amount, float[] Chance) Running =>
        isShop
            ? (
                Data.shopCurrentCompetitionRewardType,
                Data.shopCurrentCompetitionRewardAmount,
                Data.shopCurrentCompetitionRewardsChance
            )
            : (
                Data.currentCompetitionRewardType,
                Data.currentCompetitionRewardAmount,
                Data.currentCompetitionRewardsChance
            );

    public CompetitionReward GetReward(int index) => Read(Running, index);

    public CompetitionReward GetCandidateReward(int candidate, int index) =>
        Read(Offered, RewardCount * candidate + index);

    public void SetCandidateReward(int candidate, int index, CompetitionReward reward) =>
        Write(Offered, RewardCount * candidate + index, reward);

    /// <summary>
    /// Reaching the target exactly is a win: a chance of 0.25 sets the target at 0.75, so 0.75 wins
    /// and 0.74 does not.
    /// </summary>
    public bool IsWon(int index) => Results[index] >= GetReward(index).Target;

    /// <summary>
    /// The stock has to be greater than the fee; an equal amount is refused.
    /// </summary>
    public bool CanAfford(int candidate) => Data.currentCans[CandidateBeerID[candidate]] > CandidateFee[candidate];

    /// <summary>Makes a candidate the running competition and drops the others.</summary>
    public void Start(int candidate, double length)
    {
        // Start neither checks nor takes the fee, and it leaves Progress, Results and BribedReward
        // as they were. Those are up to the caller.
        Length = length;
        BeerID = CandidateBeerID[candidate];
        Name = CandidateName[candidate];
        // The values are copied, so drawing new candidates later cannot alter the prizes of the
        // running competition.
        for (var index = 0; index < RewardCount; index++)
            Write(Running, index, GetCandidateReward(candidate, index));
        // The list is used up by the entry, so it no longer counts as assigned.
        Assigned = false;
        InProgress = true;
    }

    public void ResetCompetitionProgress() => Progress = 0;

    private static CompetitionReward Read((int[] Type, int[] Amount, float[] Chance) rewards, int index) =>
        new(rewards.Type[index], rewards.Amount[index], rewards.Chance[index]);

    /// <summary>
    /// The reward is taken apart in the order of its record parameters. Type and Amount are both
    /// integers, so swapping them there would mix up the arrays without a compile error.
    /// </summary>
    private static void Write(
        (int[] Type, int[] Amount, float[] Chance) rewards,
        int index,
        CompetitionReward reward
    ) => (rewards.Type[index], rewards.Amount[index], rewards.Chance[index]) = reward;
}
