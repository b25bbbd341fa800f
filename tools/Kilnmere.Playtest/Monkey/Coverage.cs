/*
 * Gathers panels and pressed controls over repeated calls into one running tally, which is summed
 * up as text on request.
 */
namespace Kilnmere.Testing;

/// <summary>How much of the game some monkeys have seen between them.</summary>
public sealed class Coverage
{
    private readonly SortedDictionary<string, bool> panels = new(StringComparer.Ordinal);
    private readonly HashSet<string> controls = [];

    public IEnumerable<string> PanelsReached => panels.Where(panel => panel.Value).Select(panel => panel.Key);

    public void Note(Stage stage)
    {
        foreach (var panel in stage.Panels)
        {
            var kind = $"{panel.Name} ({panel.GetType().Name})";
            // A panel once active stays true; one seen only inactive is entered as false, which
            // lets the summary name it as missed.
            panels[kind] = panel.Active || panels.GetValueOrDefault(kind);
        }
    }

    public void NotePress(string control) => controls.Add(control);

    public override string ToString()
    {
        // With every panel reached, the list would be empty, so it reads "none".
        var missed = panels.Keys.Except(PanelsReached).DefaultIfEmpty("none");
        return $"Pressed {controls.Count} kinds of control and reached {PanelsReached.Count()} of {panels.Count} panels. "
            + $"Never reached: {string.Join(", ", missed)}.";
    }
}
