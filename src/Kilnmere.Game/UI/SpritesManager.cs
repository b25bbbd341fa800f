namespace Kilnmere.Game.UI;

/// <summary>The picture lists that no single feature owns.</summary>
public sealed class SpritesManager
{
    /// <summary>By beer style; the first is the brewery's own.</summary>
    public readonly IReadOnlyList<Sprite> flags =
    [
        .. "brewery lager pale-ale stout ipa wheat mead belgian sour seasonal".Split(' ').Select(style => Art.Get($"flags/{style}")),
    ];
}
