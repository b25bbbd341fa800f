/*
 * Lets a Brewer play from a seed until the first prestige upgrade is counted or the days run out,
 * printing what it reports as it goes.
 */
using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class PlayCommand : Command
{
    public PlayCommand()
        : base("play", "Plays a new game to its first altar and prints a table of the way there. Run it in Release.")
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's luck.", DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days")
        {
            Description = "Gives up after this many days of the game's time.",
            DefaultValueFactory = _ => 120,
        };
        var diary = new Option<bool>("--diary")
        {
            Description = "Also prints the state after every visit, and every interruption.",
        };
        Add(seed);
        Add(days);
        Add(diary);
        SetAction(result =>
        {
            using var brewer = new Brewer(result.GetValue(seed));
            // Handlers are attached before PlayUntil, or what is raised during play would be lost.
            // The diary goes to standard error, so the table on standard output can be redirected
            // without it.
            brewer.Reached += Console.WriteLine;
            if (result.GetValue(diary))
                brewer.Noted += Console.Error.WriteLine;

            Console.WriteLine(Feat.TableHead);
            brewer.PlayUntil(data => data.totalGoodBeerPrestigeUpgrades > 0, result.GetValue(days).Days());
        });
    }
}
