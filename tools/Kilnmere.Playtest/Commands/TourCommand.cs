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
        Add(folder);
        Add(only);
        Add(window);
        SetAction(result =>
        {
            var blemishes = Tour
                .All.Where(tour => tour.Name.Contains(result.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .SelectMany(tour => tour.Take(window.ValueIn(result), result.GetValue(folder)))
                .ToList();
            blemishes.ForEach(Console.WriteLine);
            return blemishes.Count == 0 ? 0 : 1;
        });
    }
}
