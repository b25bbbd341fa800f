namespace Kilnmere.Testing;

/// <summary>Something that a <see cref="Brewer"/> achieved, and how the run stood then. It prints as a table's row.</summary>
public sealed record Feat(string Name, TimeSpan Played, int Run, TimeSpan RunAge, double Cans, double Value)
{
    public const string TableHead = """
        |   day | run | hours in | reached                  |    cans |   value |
        |------:|----:|---------:|--------------------------|--------:|--------:|
        """;

    public override string ToString() =>
        FormattableString.Invariant(
            $"| {Played.TotalDays, 5:0.0} | {Run, 3} | {RunAge.TotalHours, 8:0.0} | {Name, -24} | {Cans, 7:0.0e0} | {Value, 7:0.0e0} |"
        );
}
