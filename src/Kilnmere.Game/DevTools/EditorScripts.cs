/*
 * Declares a manager whose SetupClass does nothing when called.
 */
namespace Kilnmere.Game.DevTools;

public sealed partial class EditorScripts(Controller controller) : Manager(controller)
{
    public void SetupClass() { }
}
