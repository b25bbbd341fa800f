namespace Kilnmere.Game.Core;

public sealed partial class CurrencyManager(Controller controller) : Manager(controller) { }
