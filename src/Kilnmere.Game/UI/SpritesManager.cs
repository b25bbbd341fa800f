namespace Kilnmere.Game.UI;

public sealed partial class SpritesManager { }
