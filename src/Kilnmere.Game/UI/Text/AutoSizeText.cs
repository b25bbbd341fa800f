namespace Kilnmere.Game.UI;

/// <summary>Keeps labels at the size that the first of them has shrunk to.</summary>
public sealed class AutoSizeText(params Label[] textElements) : Component
{
    protected override void OnUpdate()
    {
        var size = textElements[0].FittedFontSize;
        foreach (var label in textElements.AsSpan(1))
            label.FontSize = size;
    }
}
