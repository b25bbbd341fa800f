/*
 * Draws the candidate competitions that a slot offers and prices them.
 * CalculateCompetitionParameters fills an unassigned slot; for each candidate DrawCandidate picks
 * a beer and a difficulty, from which the rewards and the fee follow. GetCompetitionLength is
 * applied later, when SelectCompetition enters a candidate. The fee divisor starts at 1 and
 * changes when ReduceFees runs.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class Competitions
{
    private const double FirstEntryFee = 500;
    private const double FeeSecondsOfOutput = 720;
    private const int ReducedFeeDivisor = 2;
    private const int GoldBoosts = 2;
    private const int SilverBoosts = 1;
    private const float randomChanceFactor = 0.05f;

    private static readonly float[] ChanceOffsets = [0, randomChanceFactor, -randomChanceFactor];

    private int talentCompetitionFeeDivisor = 1;

    /// <summary>Draws the slot's three candidates, unless it has them already.</summary>
    public void CalculateCompetitionParameters(bool isShop)
    {
        var slot = GetSlot(isShop);
        if (slot.Assigned)
            return;

        for (var candidate = 0; candidate < CompetitionSlot.CandidateCount; candidate++)
            DrawCandidate(slot, candidate);
        // Clearing this lets CalculateResults roll afresh for the new draw, since it skips a slot
        // whose results are assigned.
        slot.ResultsAssigned = false;
        slot.Assigned = true;
    }

    /// <summary>
    /// Until a first competition is completed the fee is a flat 500, whatever the beer, difficulty
    /// or divisor. After that it is 720 seconds of the beer's output times the level's factor: 10
    /// per second at factor 1 costs 7200, or 3600 with a divisor of 2.
    /// </summary>
    public double GetCompetitionBeerEntryFeeCount(int difficulty, int beerID)
    {
        if (data.lifeCompetitionsCompleted == 0)
            return FirstEntryFee;

        var output = controller.brewingManager.fermentationTank[beerID].currentOutputPerSecond;
        return output * FeeSecondsOfOutput * CompetitionLevel.All[difficulty].FeeFactor / talentCompetitionFeeDivisor;
    }

    public double GetCompetitionLength(int difficulty)
    {
        var level = CompetitionLevel.All[difficulty];
        var seconds = controller.inEditor || controller.deviceTestmodeEnabled ? level.TestSeconds : level.Seconds;
        // The bonus is a fraction taken off: 0.25 cuts 3600 seconds to 2700.
        return seconds * (1 - TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.CompetitionTime));
    }

    private static void AssignCompetitionName(CompetitionSlot slot, int candidate) =>
        slot.CandidateName[candidate] = Rng.Pick(TheGrid.competition.competitionNames);

    private static void AssignCompetitionRewards(CompetitionSlot slot, int candidate, CompetitionLevel level)
    {
        (int Type, int Amount)[] prizes =
        [
            (DrawBoost(), GoldBoosts),
            (DrawBoost(), SilverBoosts),
            (CompetitionReward.YeastType, level.Yeast),
        ];
        foreach (var (index, (type, amount)) in prizes.Index())
        {
            // Each prize is shifted on its own: a base chance of 0.50 ends as 0.45, 0.50 or 0.55.
            var chance = Rng.Pick(ChanceOffsets) + level.Chances[index];
            slot.SetCandidateReward(candidate, index, new(type, amount, chance));
        }
    }

    private static int DrawBoost() => Rng.Range(0, BoostList.StoredKinds);

    private void DrawCandidate(CompetitionSlot slot, int candidate)
    {
        var beerID = slot.CandidateBeerID[candidate] = TheGrid.dataFetcher.GetUnlockedBeerID();
        var difficulty = slot.CandidateDifficulty[candidate] = Rng.Range(0, CompetitionLevel.All.Count);
        AssignCompetitionName(slot, candidate);
        AssignCompetitionRewards(slot, candidate, CompetitionLevel.All[difficulty]);
        slot.CandidateFee[candidate] = GetCompetitionBeerEntryFeeCount(difficulty, beerID);
    }

    /// <summary>
    /// The divisor covers fees drawn from now on. Fees already stored in data are halved only when
    /// justBought is set and candidates are assigned; other calls leave them as they are.
    /// </summary>
    private void ReduceFees(bool justBought)
    {
        talentCompetitionFeeDivisor = ReducedFeeDivisor;
        if (!justBought || !data.competitionsAssigned)
            return;
        for (var candidate = 0; candidate < CompetitionSlot.CandidateCount; candidate++)
            data.competitionBeerEntryFee[candidate] /= ReducedFeeDivisor;
    }
}
