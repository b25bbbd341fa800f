namespace Kilnmere.Game.App;

/// <summary>The rules of one feature. Managers ride on the controller, which is never hidden.</summary>
public abstract class Manager(Controller controller) : Component
{
    public readonly Controller controller = controller;

    /// <summary>The live record. Never keep it: a load or a sale replaces it.</summary>
    protected Data data => controller.data;
}
