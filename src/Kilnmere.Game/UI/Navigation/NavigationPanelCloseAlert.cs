namespace Kilnmere.Game.UI;

/// <summary>Rides on a panel of the navigation bar and keeps its button in step, however it opens or closes.</summary>
public sealed class NavigationPanelCloseAlert(Toggle toggle, NavigationButtons navigationButtons) : Component
{
    protected override void OnEnabled() => Report(open: true);

    protected override void OnDisabled() => Report(open: false);

    private void Report(bool open)
    {
        toggle.SetIsOnWithoutNotify(open);
        navigationButtons.UpdateToggles();
    }
}
