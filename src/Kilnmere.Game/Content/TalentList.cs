/*
 * Serves the fixed data of the talents as lookups keyed by talent. The rows are built once, when
 * the class is first used, and Column then turns them into one frozen dictionary per kind of
 * value, so a lookup never searches the rows. Alongside these stand the ordered permit list, a
 * test for the town rebuilding talents and the numbered help texts, none of which read the rows.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Kilnmere.Game.Content;

/// <summary>The talents, which the player knows as experiments: their titles, effects and costs.</summary>
public static partial class TalentList
{
    /// <summary>
    /// Has to stay above the dictionaries: static fields are initialised in textual order, and
    /// Column reads this one, so below them it would still be null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly Row[] rows = Rows();

    public static readonly FrozenDictionary<Talents, string> header = Column(row => row.Header);
    public static readonly FrozenDictionary<Talents, string> description = Column(row => row.Description);

    /// <summary>The two styles whose cans a talent asks for; the second may be none.</summary>
    public static readonly FrozenDictionary<Talents, BeerList.BeerStyles[]> styleRequirements = Column(row =>
        new[] { row.First.Style, row.Second.Style }
    );

    /// <summary>Inspiration, which is spent, then the cans of each style, which only have to be brewed.</summary>
    public static readonly FrozenDictionary<Talents, double[]> cost = Column(row =>
        new[] { row.Inspiration, row.First.Cans, row.Second.Cans }
    );

    /// <summary>The expansion permits in order: entry n opens room n + 1.</summary>
    public static readonly ImmutableArray<Talents> Permits =
    [
        Talents.Expansion0,
        Talents.Expansion1,
        Talents.Expansion2,
        Talents.Expansion3,
        Talents.Expansion4,
        Talents.Expansion5,
        Talents.Expansion6,
        Talents.Expansion7,
        Talents.Expansion8,
        Talents.Expansion9,
        Talents.Expansion10,
        Talents.Expansion11,
        Talents.Expansion12,
        Talents.Expansion13,
        Talents.Expansion14,
    ];

    /// <summary>
    /// "and" binds tighter than "or", so this is a range plus two talents named singly. The range
    /// compares enum values: a member inserted between its two ends would count as a rebuild too.
    /// </summary>
    public static bool IsTownRebuild(Talents talent) =>
        talent
            is >= Talents.RebuildFirehouse
                and <= Talents.RebuildFinalBuilding
                or Talents.RebuildBank
                or Talents.RebuildSchool;

    /// <summary>The long help text behind a talent's information button.</summary>
    public static string PopupPanelDescription(Talents talent) =>
        talent switch
        {
            Talents.PowerTransfer => Paragraphs(
                "Power transfer is based on a tank's \"Output Per Second\".",
                "Turning a tank off will automatically put it into power transfer mode.",
                "Transferring power from a high level tank to a low level tank will have a much bigger effect on the total speed increase.",
                "Power transferred is shared evenly across all active tanks."
            ),
            Talents.AutoDemand => Paragraphs(
                "Instead of adjusting your beer’s price multiple, your taprooms now automatically set demand targets.",
                "This means that when you upgrade marketing, your taproom will automatically adjust prices to maintain the same demand."
            ),
            Talents.monkOffering => Paragraphs(
                "Tap on the hammer and wrench icon on any rebuilt town building to convert your volunteers into monk trainees.",
                "Monk trainees can either boost your cash per offering multiplier, or beer per offering multiplier."
            ),
            _ => "There's nothing there.... plz let the dev know.",
        };

    /// <summary>
    /// Numbers from 1 and leaves a blank line between items: "A" and "B" become "1. A", an empty
    /// line, "2. B".
    /// </summary>
    private static string Paragraphs(params string[] paragraphs) =>
        string.Join("\n\n", paragraphs.Select((text, index) => $"{index + 1}. {text}"));

    /// <summary>
    /// Two rows with the same talent make this throw while the class initialises. Only the
    /// dictionary is frozen: array values stay writable and shared by all readers, so callers must
    /// not change them.
    /// </summary>
    private static FrozenDictionary<Talents, T> Column<T>(Func<Row, T> select) =>
        rows.ToFrozenDictionary(row => row.Talent, select);
}
