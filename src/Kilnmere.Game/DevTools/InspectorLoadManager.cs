namespace Kilnmere.Game.DevTools;

/// <summary>In the editor, prepares the blank record for a test. A saved game, loaded after it, takes its place.</summary>
public sealed class InspectorLoadManager(Controller controller) : Manager(controller)
{
    public void CheckLoadState()
    {
        if (!controller.setup.Config.Editor.AllStartingTasksComplete)
            return;

        Log.Debug("Set all starting tasks complete triggered");
        Array.Fill(data.newStartingTasksCompleted, true);
    }
}
