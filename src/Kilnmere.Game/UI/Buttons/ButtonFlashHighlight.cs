/*
 * Fills its button inside the outline and clips a shine image that a routine moves from left to
 * right. OnUpdate starts the routine when active is set and none is running. Clearing active lets
 * the current pass finish.
 */
namespace Kilnmere.Game.UI;

/// <summary>Add it to a button: a shine sweeps across it while <see cref="active"/> is set.</summary>
public sealed class ButtonFlashHighlight : Node
{
    public bool active = true;
    public float offset = 150;

    private readonly Image objectToMove = new(Art.Get("effects/shine"))
    {
        Anchor = Anchor.LeftEdge,
        Width = 44,
        Pivot = new(1, 0.5f),
        Stretch = true,
    };
    private Routine sweep = Routine.Finished;

    public ButtonFlashHighlight()
    {
        Anchor = Anchor.Fill;
        Margin = Theme.OutlineWidth;
        Floating = true;
        Clip = true;
        ClipRadius = Theme.ButtonRadius - Theme.OutlineWidth;
        Add(objectToMove);
    }

    protected override void OnUpdate()
    {
        if (active && !sweep.Running)
            sweep = StartRoutine(Sweep());
    }

    private IEnumerable<Wait> Sweep()
    {
        while (active)
        {
            // The pivot is the image's right edge, so 0 parks it just outside the left border,
            // where the clip hides it.
            objectToMove.X = 0;
            yield return Wait.Seconds(0.1f);
            objectToMove.MoveXTo(Size.X + objectToMove.Size.X + offset, 0.5f, Ease.OutQuad);
            // Outlasts the 0.5 second move, so the reset to 0 does not compete with a running
            // tween.
            yield return Wait.Seconds(0.7f);
        }
    }
}
