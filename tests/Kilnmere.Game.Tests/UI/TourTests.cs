/*
 * Takes each tour through a window 450 wide and passes when the tour comes back with nothing to
 * report.
 */
namespace Kilnmere.Game.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_opens_by_clicks_and_its_texts_fit_the_narrowest_window(string name) =>
        Assert.Empty(Tour.All.Single(tour => tour.Name == name).Take(new(Window: new(450, 800)), pictures: null));
}
