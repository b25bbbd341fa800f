namespace Kilnmere.Game.Goals;

/// <summary>Takes the place of a claim button that has nothing left to pay.</summary>
public sealed class CompletedMark : Column
{
    public static readonly Vector2 ButtonSize = new(88, 58);

    public CompletedMark(string text)
    {
        Name = text;
        Shown = false;
        Size = ButtonSize;
        Color = ColorDictionary.GetColor("brewery blue");
        Border = Theme.Ink;
        Radius = Theme.ButtonRadius;
        Spacing = 0;
        Align = Justify = Align.Center;
        Add([new Image(Icons.Check, 26), new Label(text, Theme.Outlined) { FontSize = 14 }]);
    }
}
