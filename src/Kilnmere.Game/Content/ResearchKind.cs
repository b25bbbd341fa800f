namespace Kilnmere.Game.Content;

/// <summary>Something a lab can research. The effect's text stands for {0} in the description.</summary>
public sealed record ResearchKind(string Name, float Bonus, string ColorName, string Description, Emblem Icon)
{
    public Color Color => ColorDictionary.GetColor(ColorName);
}
