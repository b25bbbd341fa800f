namespace Kilnmere.Game.UI;

/// <summary>Short visual feedback: floating texts, flying icons, bursts, fades and slides.</summary>
public sealed partial class EffectsManager : Component
{
    private const int TextPopupPoolSize = 150;
    private const int MoveResourcesSize = 10;

    private List<TextPopup> textPopupPool = [];
    private List<ResourcePopup> resourcePopupPool = [];

    public ParticleEffectsManager particleEffectManager => controller.screenParticleEffects.bursts;

    private static Controller controller => Controller.instance;

    private static bool LowPower => controller.data.IsOn(Settings.SettingTypes.LowPower);

    public void SetupClass()
    {
        var stage = controller.stage;
        textPopupPool = [.. Enumerable.Range(0, TextPopupPoolSize).Select(_ => stage.Sky.Add(new TextPopup()))];
        resourcePopupPool =
        [
            .. Enumerable.Range(0, MoveResourcesSize).Select(_ => stage.Effects.Add(new ResourcePopup())),
        ];
        if (controller.adSimulationActive)
            resourcePopupPool.ForEach(icon => icon.scaleMultiplier = icon.jumpDistance = 1);

        EventListener.SceneEvent += OnLeavingScene;
    }

    /// <summary>Floats a text at a map position: over the interface if the parent is part of that, else on the map.</summary>
    public void DoFloatingText(
        Vector2 position,
        string text,
        Color c,
        Color outline,
        Node? parent,
        Sprite? sprite,
        bool lowPowerOverride = false,
        bool inverted = false,
        bool createNewPopup = false,
        float duration = 0.5f,
        float sizeMultiple = 1,
        Rect? within = null
    )
    {
        if ((LowPower && !lowPowerOverride) || TakeTextPopup(createNewPopup) is not { } popup)
            return;

        (popup.invertMovement, popup.sizeMultiple, popup.duration) = (inverted, sizeMultiple, duration);
        (popup.label.Text, popup.label.Color, popup.label.Outline) = (text, c, outline);
        (popup.image.Sprite, popup.image.Shown) = (sprite, sprite is not null);

        var stage = controller.stage;
        var onMap = parent is null || stage.Map.Contains(parent);
        var layer = onMap ? stage.Sky : stage.Effects;
        if (popup.Parent != layer)
            layer.Add(popup);

        popup.Animate(
            onMap ? position : stage.Map.WorldToScreen(position),
            onMap ? 1 : MapObject.PixelsPerUnit,
            onMap ? within : null
        );
    }

    public void MoveResources(
        Node gameObject,
        Node targetUIPosition,
        Sprite resourceSprite,
        int resourceCount,
        bool lowPowerOverride = false,
        float delay = 0
    )
    {
        if (LowPower && !lowPowerOverride)
            return;

        foreach (var icon in resourcePopupPool.Where(icon => !icon.isAnimating).Take(resourceCount))
        {
            icon.destination = targetUIPosition.ScreenRect.Center;
            icon.resourceImage.Sprite = resourceSprite;
            icon.Animate(gameObject.ScreenRect.Center, delay);
        }
    }

    public void TriggerParticles(Node gameObject, ParticleEffectsManager.type type)
    {
        switch (type)
        {
            case ParticleEffectsManager.type.cash:
                particleEffectManager.TriggerCashParticles(gameObject);
                break;
            case ParticleEffectsManager.type.yeast:
                particleEffectManager.TriggerYeastParticles(gameObject);
                break;
            case ParticleEffectsManager.type.confetti:
                particleEffectManager.TriggerConfetti();
                break;
        }
    }

    public void CleanAllFloatingTextPopups()
    {
        textPopupPool.ForEach(ReturnTextPopupToPool);
        resourcePopupPool.ForEach(ReturnResourcePopupToPool);
    }

    public void ReturnTextPopupToPool(TextPopup popup) => popup.ReturnToPool();

    public void ReturnResourcePopupToPool(ResourcePopup popup) => popup.Hide();

    private TextPopup? TakeTextPopup(bool mayGrow)
    {
        var popup = textPopupPool.Find(static popup => !popup.IsAnimating());
        if (popup is null && mayGrow)
            textPopupPool.Add(popup = new());

        return popup;
    }

    private void OnLeavingScene()
    {
        StopAllRoutines();
    }
}
