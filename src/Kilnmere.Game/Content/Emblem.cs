namespace Kilnmere.Game.Content;

/// <summary>An icon made of a subject, a small badge for what is done to it, and a star for each rank.</summary>
public sealed record Emblem(string Subject, string? Badge = null, int Rank = 0)
{
    public const float Size = 64;

    private const float BadgedSubjectSize = 54;
    private const float BadgeSize = 33;
    private const float StarSize = 19;
    private const float StarPitch = 14;

    public Sprite Sprite =>
        field ??= Badge is null && Rank == 0 ? Art.Get(Subject) : Sprite.Stack(Size, Size, [.. Layers()]);

    private IEnumerable<(Sprite, float, float, float, float)> Layers()
    {
        yield return (
            Art.Get(Subject),
            Badge is null ? Size - BadgedSubjectSize - 2 : 2,
            2,
            BadgedSubjectSize,
            BadgedSubjectSize
        );

        if (Badge is not null)
            yield return (Art.Get(Badge), Size - BadgeSize, Size - BadgeSize, BadgeSize, BadgeSize);

        for (var star = 0; star < Rank; star++)
            yield return (Art.Get("icons/star"), 0, Size - StarSize - star * StarPitch, StarSize, StarSize);
    }
}
