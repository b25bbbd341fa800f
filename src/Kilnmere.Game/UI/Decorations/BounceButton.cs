namespace Kilnmere.Game.UI;

/// <summary>Makes the button that it rides on jump now and then until it is clicked.</summary>
public sealed class BounceButton : Component
{
    private const float JumpSeconds = 2;

    public float initialDelay = 5;
    public float jumpPower = 25;
    public float duration = 2;
    public float delayBetweenJumps = 2;
    public bool disableOnClick;

    private Tween? jump;

    private Control Button => (Control)Node;

    public void OnButton_StopBounce()
    {
        StopAllRoutines();
        Enabled &= !disableOnClick;
    }

    protected override void OnCreated() => Button.Clicked += OnButton_StopBounce;

    protected override void OnEnabled()
    {
        if (Button.Interactable)
            StartRoutine(Bounce());
    }

    private IEnumerable<Wait> Bounce()
    {
        yield return Wait.Seconds(initialDelay);
        while (Button.Interactable)
        {
            // Not the button's own tween, or its click animation would kill it in mid-air.
            jump?.Complete();
            jump = Node.JumpTo(Node.Position, jumpPower, JumpSeconds, Ease.InOutBounce).For(this);
            yield return Wait.Seconds(duration + delayBetweenJumps);
        }
    }
}
