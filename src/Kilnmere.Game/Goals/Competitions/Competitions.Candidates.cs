namespace Kilnmere.Game.Goals;

public sealed partial class Competitions
{
    private const double FirstEntryFee = 500;
    private const double FeeSecondsOfOutput = 720;
    private const int ReducedFeeDivisor = 2;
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
        slot.ResultsAssigned = false;
        slot.Assigned = true;
    }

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
        return seconds * (1 - TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.CompetitionTime));
    }

    private void DrawCandidate(CompetitionSlot slot, int candidate)
    {
        var beerID = slot.CandidateBeerID[candidate] = TheGrid.dataFetcher.GetUnlockedBeerID();
        var difficulty = slot.CandidateDifficulty[candidate] = Rng.Range(0, CompetitionLevel.All.Count);
        slot.CandidateName[candidate] = Rng.Pick(TheGrid.competition.competitionNames);
        slot.CandidateFee[candidate] = GetCompetitionBeerEntryFeeCount(difficulty, beerID);

        var level = CompetitionLevel.All[difficulty];
        (int Type, int Amount)[] prizes =
        [
            (DrawBoost(), 2),
            (DrawBoost(), 1),
            (CompetitionReward.YeastType, level.Yeast),
        ];
        foreach (var (index, (type, amount)) in prizes.Index())
            slot.SetCandidateReward(
                candidate,
                index,
                new(type, amount, Rng.Pick(ChanceOffsets) + level.Chances[index])
            );
    }

    private static int DrawBoost() => Rng.Range(0, BoostList.StoredKinds);

    private void ReduceFees(bool justBought)
    {
        talentCompetitionFeeDivisor = ReducedFeeDivisor;
        if (!justBought || !data.competitionsAssigned)
            return;
        for (var candidate = 0; candidate < CompetitionSlot.CandidateCount; candidate++)
            data.competitionBeerEntryFee[candidate] /= ReducedFeeDivisor;
    }
}
