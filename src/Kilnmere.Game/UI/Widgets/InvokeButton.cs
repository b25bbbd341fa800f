namespace Kilnmere.Game.UI;

/// <summary>Presses another button, or the one that it rides on.</summary>
public sealed class InvokeButton(Control? button = null) : Component
{
    public void Invoke()
    {
        if ((button ?? Node as Control) is { } target)
            target.Click();
        else
            Log.Debug("Button invoke method is not assigned");
    }
}
