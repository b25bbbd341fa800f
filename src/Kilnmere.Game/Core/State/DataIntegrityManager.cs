namespace Kilnmere.Game.Core;

public sealed partial class DataIntegrityManager(Controller controller) : Manager(controller) { }
