/*
 * Shows two link buttons and pays a one-time yeast reward for each. A button's position in the
 * array is also its index in the saved claim flags, so the order must stay fixed.
 */
namespace Kilnmere.Game.UI;

/// <summary>The two social links, each of which pays a little yeast the first time it is followed.</summary>
public sealed class SocialButtons : Row
{
    private const double Reward = 10;

    private readonly Controller controller;
    private readonly Button[] buttons;

    public SocialButtons(Controller controller)
    {
        this.controller = controller;
        var config = controller.setup.Config;
        buttons =
        [
            Link(0, "Community", Art.Get("settings/chat"), config.CommunityLink),
            Link(1, "Follow us", Art.Get("settings/heart"), config.FollowLink),
        ];
        Add(buttons);
    }

    /// <summary>
    /// Looked up on each use, so the flags come from the controller's present data.
    /// </summary>
    private bool[] Claimed => controller.data.socialButtonRewardClaimed;

    protected override void OnEnabled() => UpdateButtons();

    private Button Link(int id, string text, Sprite icon, string url)
    {
        var button = new URLButton(text, url)
        {
            Icon = icon,
            Grow = 1,
            Height = 58,
        };
        // Adds the reward check to the button's own click handling.
        button.Clicked += () => OnButton_CheckReward(id);
        return button;
    }

    private void OnButton_CheckReward(int id)
    {
        if (Claimed[id])
            return;
        // Set before paying, so a repeated click returns early: the first click on button 1 pays
        // 10 yeast, the second nothing.
        Claimed[id] = true;
        controller.ReceiveYeast(Reward);
        controller.effectsManager.particleEffectManager.TriggerYeastParticles(buttons[id]);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        // Index pairs each button with its position, which equals the id given to Link.
        foreach (var (id, button) in buttons.Index())
            button.Detail = Claimed[id] ? "" : $"+{Reward} <sprite=1>";
    }
}
