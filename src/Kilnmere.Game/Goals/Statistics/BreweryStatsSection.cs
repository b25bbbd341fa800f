/*
 * Pairs each line with the row that displays it, under a coloured header band. The constructor
 * creates the rows without values; UpdateValues fills them, and StatsPage calls it through its
 * Refresher.
 */
namespace Kilnmere.Game.Goals;

/// <summary>A titled block of statistics. Each block's band is a shade further round the colour wheel than the last.</summary>
public sealed class BreweryStatsSection : Card
{
    private const float baseHue = 0.1f;
    private const float baseSaturation = 0.6f;
    private const float baseValue = 0.8f;
    private const float hueShift = 0.02f;

    /// <summary>
    /// Shared by all sections and never reset, so the colours move on each time a page is rebuilt.
    /// </summary>
    private static int instanceCount;

    private readonly (StatLine Line, StatRow Row)[] lines;

    public BreweryStatsSection(string header, IEnumerable<StatLine> content)
    {
        Name = header;
        Padding = 8;
        // The content may be a lazy query, so it is run once into an array; the rows added to the
        // card are then the very ones that UpdateValues writes to.
        lines = [.. content.Select(line => (line, CreateStatsUnit(line)))];
        // The first band has hue 0.1 and the sixth 0.2. The remainder wraps the wheel: at a count
        // of 50 the sum 1.1 becomes 0.1 again.
        var band = Color.FromHsv((baseHue + hueShift * instanceCount++) % 1, baseSaturation, baseValue);
        Add(new Box(band, 9) { Height = 32, Items = [new Label(header, Theme.Outlined) { FontSize = 18 }] });
        Add(
            new Column
            {
                Padding = new(4, 0),
                Spacing = 5,
                Items = lines.Select(line => line.Row),
            }
        );
    }

    public void UpdateValues()
    {
        foreach (var (line, row) in lines)
            row.Text = line.Value();
    }

    private static StatRow CreateStatsUnit(StatLine line)
    {
        var row = new StatRow(line.Header);
        if (line.Color is { } color)
            (row.Caption.Style, row.Caption.Color) = (Theme.Outlined, color.Lighten(0.25f));
        // Index 0 moves the icon to the front of the row, ahead of the caption.
        if (line.Icon is { } icon)
            row.Add(new Image(icon, 30)).Index = 0;
        return row;
    }
}
