namespace Kilnmere.Game.UI;

/// <summary>Ticks and unticks a check mark.</summary>
public sealed class ButtonSelect(Node checkMark) : Component
{
    public bool selected { get; private set; }

    public void SelectButton() => checkMark.Shown = selected = !selected;
}
