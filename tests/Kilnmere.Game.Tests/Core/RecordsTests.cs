/*
 * Checks how Records turns game data into JSON and back, copies it, and derives a new run from an
 * old one. The tests cover values that JSON handles badly, records whose shape differs from
 * today's, and which fields outlive a sale. They work on Data objects alone and need no running
 * game.
 */
namespace Kilnmere.Game.Tests.Core;

public sealed class RecordsTests
{
    [Fact]
    public void Awkward_values_survive_the_round_trip()
    {
        // The extra ticks give a fraction down to 100 ns, which a format with only milliseconds
        // would lose.
        var moment = new DateTime(2026, 3, 29, 2, 30, 0).AddTicks(1234567);
        var data = new Data
        {
            currentCash = double.PositiveInfinity,
            totalGameCash = double.NaN,
            totalLifeCash = 0.1 + 0.2,
            gameCloseTime = DateTime.SpecifyKind(moment, DateTimeKind.Utc),
            firstLoginTime = DateTime.SpecifyKind(moment, DateTimeKind.Local),
            lastChallengeResetDate = moment,
            breweriesSoldList = [new(moment, 1e300)],
        };
        // This is the last cell of the 48 by 11 array, so a wrong bound or swapped dimensions
        // would show.
        data.CollabUnlockArray[47, 10] = 7;

        var copy = Records.Clone(data);

        // Tuples compare with Equals, under which NaN equals NaN; the == operator would not do
        // here.
        Assert.Equal(
            (double.PositiveInfinity, double.NaN, 0.1 + 0.2),
            (copy.currentCash, copy.totalGameCash, copy.totalLifeCash)
        );
        // DateTime equality ignores Kind, so it is compared separately.
        Assert.Equal((moment, DateTimeKind.Utc), (copy.gameCloseTime, copy.gameCloseTime.Kind));
        Assert.Equal((moment, DateTimeKind.Local), (copy.firstLoginTime, copy.firstLoginTime.Kind));
        Assert.Equal(
            (moment, DateTimeKind.Unspecified),
            (copy.lastChallengeResetDate, copy.lastChallengeResetDate.Kind)
        );
        Assert.Equal(data.breweriesSoldList, copy.breweriesSoldList);
        Assert.Equal(data.CollabUnlockArray, copy.CollabUnlockArray);
    }

    /// <summary>
    /// The unknown field is dropped, short arrays are filled up with their defaults (-1 for
    /// research), long ones are cut, and a null array becomes a default one. The jagged rows keep
    /// their positions, so the 3 stays at [1, 1]. The absent canLiters keeps its default of 0.5.
    /// </summary>
    [Fact]
    public void A_record_from_another_version_is_fitted_to_todays()
    {
        var data = Records.FromJson<Data>(
            """
            {
              "retiredField": 3,
              "selectedResearchID": [4, 5],
              "boosts": [1, 2, 3, 4, 5, 6],
              "unlockedTanks": null,
              "CollabUnlockArray": [[1], [2, 3]]
            }
            """
        );

        Assert.Equal([4, 5, -1, -1, -1, -1], data.selectedResearchID);
        Assert.Equal([1, 2, 3, 4], data.boosts);
        Assert.Equal(50, data.unlockedTanks.Length);
        Assert.Equal((48 * 11, 3), (data.CollabUnlockArray.Length, data.CollabUnlockArray[1, 1]));
        Assert.Equal(0.5, data.canLiters);
    }

    [Fact]
    public void A_sale_keeps_lifetime_progress_and_nothing_of_the_run()
    {
        var run = new Data
        {
            currentCash = 3000,
            currentYeast = 10,
            flagshipBeer = 4,
        };
        run.unlockedTalents[5] = run.talentUnlockProgression[5] = true;

        var next = Records.NewRunFrom(run);

        Assert.Equal((0, 10, -1), (next.currentCash, next.currentYeast, next.flagshipBeer));
        Assert.Equal((false, true), (next.unlockedTalents[5], next.talentUnlockProgression[5]));
        // A shared array would let the new run's changes reach back into the old run's data.
        Assert.NotSame(run.talentUnlockProgression, next.talentUnlockProgression);
    }

    [Fact]
    public void An_old_password_is_read_but_never_written()
    {
        var data = Records.FromJson<Data>("""{ "savedLoginPassword": "hunter2" }""");

        Assert.Equal("hunter2", data.savedLoginPassword);
        // Both written forms are searched, the full record and the one limited to PermData.
        Assert.DoesNotContain("hunter2", Records.ToJson(data) + Records.ToJson<PermData>(data));
    }
}
