namespace Kilnmere.Game.UI;

public sealed partial class PopupPanelManager(Controller controller) : Manager(controller) { }
