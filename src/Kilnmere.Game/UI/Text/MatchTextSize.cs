namespace Kilnmere.Game.UI;

/// <summary>Gives a group of labels below its node the size of the one that had to shrink most.</summary>
public sealed class MatchTextSize(params Label[] textComponents) : Component
{
    public void UpdateTextSizes()
    {
        var smallest = textComponents.Min(label => label.Active ? label.FittedFontSize : label.FontSize);
        foreach (var label in textComponents)
            label.FontSize = smallest;
    }

    public void OnTextChanged() => UpdateTextSizes();

    protected override void OnStarted()
    {
        foreach (var label in textComponents)
            label.Add(new TextChangedListener());
    }
}
