namespace Kilnmere.Game.UI;

/// <summary>The layers of the game scene, bottom to top.</summary>
public sealed class Stage : Node;
