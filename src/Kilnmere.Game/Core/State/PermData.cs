namespace Kilnmere.Game.Core;

public sealed class PermData { }
