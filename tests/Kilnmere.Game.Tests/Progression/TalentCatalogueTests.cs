/*
 * Checks the talent tree as data: that its lists agree, that every offered talent can be bought in
 * some order, and that its drawn pipes stay apart. The buying tests build up a set of owned
 * talents and ask CanBuy before each addition, while the pipe test follows the lines cell by cell
 * with Walk.
 */
namespace Kilnmere.Game.Tests;

public sealed class TalentCatalogueTests
{
    private const int TanksPerRoom = 3;

    private static readonly TalentNode[] offered =
    [
        .. TalentTree.Nodes.Where(node => !TalentTree.IsDisabled(node.Talent)),
    ];

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 750)]
    [InlineData(1, 1_200)]
    [InlineData(3, 2_545)]
    [InlineData(11, 26_132)]
    public void Hurdles_grow_by_a_single_precision_factor(int passed, double expected) =>
        Assert.Equal(expected, InspirationHurdles.After(passed));

    [Fact]
    public void Every_talent_has_one_node_and_a_picture_of_its_own()
    {
        var talents = Enum.GetValues<Talents>().Where(talent => talent < Talents.Yeast).ToList();

        // Both sides are sorted, so a missing, an extra and a doubled entry all fail.
        Assert.Equal(talents, TalentList.header.Keys.Order());
        Assert.Equal(talents, TalentTree.Nodes.Select(node => node.Talent).Order());
        Assert.Distinct(talents.Select(talent => TalentIcons.Get(talent).Name));
        Assert.All(talents, talent => TalentIcons.Get(talent).Preload());
    }

    [Fact]
    public void Every_offered_talent_is_reachable_with_styles_that_can_be_brewed_by_then()
    {
        var owned = new HashSet<Talents>();
        // Buys whatever can be bought until nothing is left. The order doesn't matter, as owning
        // more never makes another talent unavailable.
        while (offered.FirstOrDefault(node => !owned.Contains(node.Talent) && CanBuy(node, owned)) is { } next)
            owned.Add(next.Talent);

        Assert.Empty(offered.Select(node => node.Talent).Except(owned));
    }

    [Fact]
    public void The_starting_tasks_never_need_a_later_room()
    {
        var owned = new HashSet<Talents>();
        foreach (var talent in new TaskList().startingTasks.Select(task => task.Talent).OfType<Talents>())
        {
            foreach (var step in WayTo(talent, owned).ToList())
            {
                Assert.True(CanBuy(TalentTree.Find(step)!, owned), $"{step}");
                owned.Add(step);
            }
        }

        // The tasks must also have led through every permit.
        Assert.Equal(TalentList.Permits, TalentList.Permits.Where(owned.Contains));
    }

    [Fact]
    public void No_pipe_runs_through_a_node_or_along_the_pipe_of_another_parent()
    {
        // The origin is added as the place where pipes of talents without a parent begin, so no
        // node may sit on it.
        var nodeCells = TalentTree.Nodes.Select(Cell).Append(Vector2.Zero).ToList();
        Assert.Distinct(nodeCells);

        var pipeCells = new Dictionary<Vector2, Vector2>();
        foreach (var node in offered)
        {
            // Without parents, DefaultIfEmpty supplies a zero vector, which is that same origin.
            foreach (var start in node.Parents.Select(parent => Cell(TalentTree.Find(parent)!)).DefaultIfEmpty())
            {
                var elbow = TalentPipes.Elbow(start, Cell(node));
                // Walk leaves out its starting cell and SkipLast drops the node's own, so only the
                // cells in between are tested.
                foreach (var cell in Walk(start, elbow).Concat(Walk(elbow, Cell(node))).SkipLast(1))
                {
                    Assert.DoesNotContain(cell, nodeCells);
                    // A free cell passes, and so does one used by the same parent; branches of one
                    // parent may share a pipe.
                    Assert.Equal(start, pipeCells.GetValueOrDefault(cell, start));
                    pipeCells[cell] = start;
                }
            }
        }
    }

    private static bool CanBuy(TalentNode node, HashSet<Talents> owned)
    {
        // One room is there from the start and each permit adds another, so two permits give 3 * 3
        // = 9 styles.
        var rooms = 1 + TalentList.Permits.Count(owned.Contains);
        var brewable = BeerRecipes.All.Take(rooms * TanksPerRoom).Select(beer => beer.Style);
        // Costs are shifted by one against the styles, as the first cost belongs to no style. A
        // style with a cost of zero isn't asked for.
        var asked = TalentList
            .styleRequirements[node.Talent]
            .Where((_, index) => TalentList.cost[node.Talent][index + 1] > 0);
        return (node.Parents is [] || node.Parents.Any(owned.Contains)) && !asked.Except(brewable).Any();
    }

    /// <summary>The talents that a task's talent needs first, by the first parent of each, and then itself.</summary>
    private static IEnumerable<Talents> WayTo(Talents talent, HashSet<Talents> owned)
    {
        // Stops climbing as soon as any parent is owned, and otherwise follows the first parent up
        // to a root. The result runs from the root down, so it can be bought in that order.
        var parents = TalentTree.Find(talent)!.Parents;
        var before = parents is [] || parents.Any(owned.Contains) ? [] : WayTo(parents[0], owned);
        return owned.Contains(talent) ? [] : before.Append(talent);
    }

    private static Vector2 Cell(TalentNode node) => new(node.Column, node.Row);

    /// <summary>
    /// Moves at most one cell per axis at a time and includes the end: from 0 to 3 it gives 1, 2
    /// and 3. Equal ends give nothing.
    /// </summary>
    private static IEnumerable<Vector2> Walk(Vector2 from, Vector2 to)
    {
        while (from != to)
            yield return from += Vector2.Clamp(to - from, -Vector2.One, Vector2.One);
    }
}
