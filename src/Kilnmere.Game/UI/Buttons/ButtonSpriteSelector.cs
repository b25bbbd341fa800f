namespace Kilnmere.Game.UI;

/// <summary>Swaps a button's picture for another when it starts, if told to.</summary>
public sealed class ButtonSpriteSelector(Image buttonImage, Sprite alternativeSprite) : Component
{
    public bool SetToAlternative { get; init; }

    protected override void OnStarted()
    {
        if (!SetToAlternative)
            return;

        Log.Debug("BTN SET TO ALTERNATIVE");
        Log.Debug($"BTN SPRITE IS {buttonImage.Sprite}");
        buttonImage.Sprite = alternativeSprite;
        Log.Debug($"BTN SPRITE IS NOW {buttonImage.Sprite}");
    }
}
