namespace Kilnmere.Game.Progression;

/// <summary>The board in front of the brewery that bears its name.</summary>
public sealed class BrewerySign : MapObject
{
    // The name is the player's own text, so it is never read as tags.
    public readonly Label text = new("", Theme.Outlined)
    {
        Name = "Text",
        FontSize = 20,
        Color = Theme.Cream,
        Size = new(130, 39),
        Align = Align.Center,
        Rich = false,
    };

    public BrewerySign()
        : base("Sign", MapPlan.BrewerySign) =>
        Add([MapArt.Picture("buildings/sign"), new WallPlane(facesRight: true) { text }.At(0.75f, -0.15f, 37)]);
}
