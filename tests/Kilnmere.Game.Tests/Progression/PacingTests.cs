/*
 * Lets a seeded Brewer play until its first sale, two days at most, and checks the order and
 * timing of the first two rooms and that an upgrade was bought.
 */
namespace Kilnmere.Game.Tests;

public sealed class PacingTests
{
    [Fact]
    public void A_new_player_gets_to_the_first_sale_in_about_a_day_and_spends_what_it_paid()
    {
        using var brewer = new Brewer(seed: 1);
        List<Feat> feats = [];
        brewer.Reached += feats.Add;

        brewer.PlayUntil(data => data.totalBreweriesSold > 0, within: 2.Days());

        Assert.Equal(["room 1", "room 2"], feats.Take(2).Select(feat => feat.Name));
        Assert.InRange(feats[0].Played, 5.Minutes(), 30.Minutes());
        Assert.InRange(feats[1].Played, 1.Hours(), 6.Hours());
        Assert.Contains(true, brewer.Data.newPrestigeUnlocks);
    }
}
