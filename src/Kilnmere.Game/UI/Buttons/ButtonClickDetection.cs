/*
 * Writes debug lines only: one when its own button is clicked, and one for a pointer press
 * anywhere, where a hit on the Camera counts as nothing.
 */
namespace Kilnmere.Game.UI;

/// <summary>Logs what each press lands on.</summary>
public sealed class ButtonClickDetection : Component
{
    protected override void OnCreated()
    {
        if (Node is Control button)
            button.Clicked += () => Log.Debug($"Mouse clicked on button: {button}");
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            Log.Debug(
                Input.Hovered is { } hit and not Camera ? $"Mouse clicked on: {hit}" : "Mouse clicked on nothing."
            );
    }
}
