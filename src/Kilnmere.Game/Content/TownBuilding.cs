namespace Kilnmere.Game.Content;

/// <summary>A building of the rebuilt town, and the talent that raises it.</summary>
public sealed record TownBuilding(string Header, string Art, Talents Talent)
{
    /// <summary>In the order of rebuilding, which is also that of the beer styles they serve.</summary>
    public static readonly IReadOnlyList<TownBuilding> All =
    [
        new("Firehouse", "temple/town/firehouse", Talents.RebuildFirehouse),
        new("Bank", "temple/town/bank", Talents.RebuildBank),
        new("Police House", "temple/town/police-house", Talents.RebuildPolicehouse),
        new("Museum", "temple/town/museum", Talents.RebuildMuseum),
        new("Hospital", "temple/town/hospital", Talents.RebuildHospital),
        new("Mall", "temple/town/mall", Talents.RebuildMall),
        new("School", "temple/town/school", Talents.RebuildSchool),
        new("Courthouse", "temple/town/courthouse", Talents.RebuildCourthouse),
        new("Beer Temple", "temple/temple", Talents.RebuildFinalBuilding),
    ];

    public static string GetHeader(BeerTempleManager.goodType type) =>
        All.ElementAtOrDefault((int)type)?.Header ?? "Unknown Building";
}
