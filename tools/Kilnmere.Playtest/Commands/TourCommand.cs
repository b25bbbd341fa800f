/*
 * Declares the tour subcommand, whose action packs the window, mirroring and notation into one
 * TourStyle, takes the chosen tours with it and prints the blemishes they return.
 */
using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class TourCommand : Command
{
    public TourCommand()
        : base("tour", "Writes a picture of every screen, and lists the texts that do not fit.")
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Takes only the tours whose names contain this." };
        var window = new WindowOption();
        var leftHanded = new Option<bool>("--left-handed") { Description = "Mirrors the interface." };
        var late = new Option<Notation?>("--late") { Description = "Shows every amount as the widest of a notation." };
        Add(folder);
        Add(only);
        Add(window);
        Add(leftHanded);
        Add(late);
        SetAction(result =>
        {
            var style = new TourStyle(window.ValueIn(result), result.GetValue(leftHanded), result.GetValue(late));
            // Without --only the filter is "", which every name contains, so all tours run. ToList
            // finishes them before the first blemish is printed.
            var blemishes = Tour
                .All.Where(tour => tour.Name.Contains(result.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .SelectMany(tour => tour.Take(style, result.GetValue(folder)))
                .ToList();
            blemishes.ForEach(Console.WriteLine);
            // The exit code is 1 if even one blemish was found, so a calling script can tell.
            return blemishes.Count == 0 ? 0 : 1;
        });
    }
}
