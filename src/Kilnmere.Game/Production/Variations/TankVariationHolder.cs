/*
 * Stacks a picture, a name and a coloured level band for one variation. The constructor builds the
 * parts once, and UpdateVariationHolder refills them from the manager's list, so one holder can be
 * given a different variation at any time.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>A variation's picture, its name, and its level on a band of the level's colour.</summary>
public sealed class TankVariationHolder : Column
{
    /// <summary>The height of the picture on a slot's or the inventory's card.</summary>
    public const float CardPicture = 74;

    private readonly TankVariationManager manager;
    private readonly VariationPicture picture;
    private readonly Label tankNameText = new("", Theme.Strong)
    {
        Name = "Name",
        FontSize = 15,
        Align = Align.Center,
        Wrap = false,
    };
    private readonly Label tankLevelText = new("", Theme.Strong)
    {
        Name = "Level",
        Color = Theme.Ink,
        FontSize = Theme.SmallestText,
    };
    private readonly Box levelBand = new(Color.White, 10) { Height = 20, Border = Theme.Ink };

    public TankVariationHolder(TankVariationManager manager, float pictureHeight)
    {
        this.manager = manager;
        Spacing = 1;
        levelBand.Add(tankLevelText);
        // The picture is created here and not in its initializer because its height comes from the
        // constructor's argument.
        Add([picture = new(pictureHeight), tankNameText, levelBand]);
    }

    public void UpdateVariationHolder(Variations variation)
    {
        var (look, header, level, rarity) = manager.list.GetVariationUI(variation);
        // Decides two things: how the picture is displayed, and whether the level band is visible.
        // The level text is set for a locked variation too, but stays hidden with its band.
        var owned = manager.list.IsUnlocked(variation);
        picture.Display(look, owned);
        (tankNameText.Text, tankLevelText.Text) = (header, level);
        (levelBand.Color, levelBand.Shown) = (rarity.Lighten(0.3f), owned);
    }
}
