/*
 * Draws one passive slot from what the passive manager says about it. UpdateAll turns the slot's
 * status and held variation into a hidden control, a lock or plus mark, or a tank with its level
 * band. Nothing is cached between calls, so it has to run again after a slot or a level changes.
 */
namespace Kilnmere.Game.Production;

/// <summary>A passive slot as it stands in the warehouse yard. It opens the window on the passive page.</summary>
public sealed class WarehouseTankVariations : Control
{
    private readonly TankVariationManager manager;
    private readonly int id;
    private readonly Box baseGlow = new(Color.White, 30)
    {
        Anchor = Anchor.Bottom,
        Size = new(56),
        Scale = new(1, 0.5f),
        Y = 16,
        Alpha = 0.75f,
    };
    private readonly VariationPicture picture = new(110) { Anchor = Anchor.Bottom, Y = 20 };
    private readonly Image mark = new(null, 36) { Anchor = Anchor.Bottom, Y = 26 };
    private readonly ParticleEmitter sparkles = Sparkles.Stream();
    private readonly Label levelText = new("", Theme.Outlined) { FontSize = 15 };
    private readonly Box rarityBand = new(Color.White, 11)
    {
        Anchor = Anchor.Bottom,
        Size = new(32, 22),
        Border = Theme.Ink,
    };

    public WarehouseTankVariations(TankVariationManager manager, int id)
        : base($"Slot {id + 1}")
    {
        (this.manager, this.id) = (manager, id);
        Size = new(60, 100);
        Pivot = new(0.5f, 0.2f);
        rarityBand.Add(levelText);
        picture.Add(sparkles);
        Add([
            new Image(Art.Get("variations/plinth"))
            {
                Anchor = Anchor.Bottom,
                Size = new(100, 60),
                Y = -4,
            },
            baseGlow,
            picture,
            mark,
            rarityBand,
        ]);
        Clicked += OnButton_OpenTankVariationPanel;
    }

    public void UpdateAll()
    {
        var status = manager.passiveManager.GetStatus(id);
        // Only an unlocked slot is asked for its variation, so a locked slot and an empty one both
        // give null and show the mark instead of a tank.
        var held = status == Status.Type.Unlocked ? manager.passiveManager.GetVariation(id) : null;

        Shown = status != Status.Type.Hidden;
        picture.Shown = baseGlow.Shown = rarityBand.Shown = held is not null;
        mark.Shown = held is null;
        mark.Sprite = status == Status.Type.Locked ? Icons.Lock : Icons.Plus;
        // Without a variation the old picture, number and colours stay as they were, which does
        // not show because their controls were hidden above.
        if (held is not { } variation)
            return;

        var level = manager.list.GetLevel(variation);
        picture.Display(manager.GetTankVariationImage(variation), owned: true);
        // Levels count from 0 but players see them from 1, while the rarity colour below takes the
        // raw level.
        levelText.Text = $"{level + 1}";
        rarityBand.Color = baseGlow.Color = ColorDictionary.GetRarityColor(level);
    }

    private void OnButton_OpenTankVariationPanel()
    {
        manager.panelManager.Open();
        // The window must be open before its page is chosen; the instant transition skips the
        // slide.
        manager.panelManager.OnButton_OpenPassivePanel(instantTransition: true);
    }
}
