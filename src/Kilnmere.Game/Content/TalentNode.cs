namespace Kilnmere.Game.Content;

/// <summary>A talent's place on the tree's grid, y up. Owning any one parent opens it; a root has none.</summary>
public sealed record TalentNode(Talents Talent, int Column, int Row, params Talents[] Parents);
