/*
 * Turns the chosen pair into two colours and lets Flash swing the given graphics between them.
 * With activeOnEnable the flash follows the enabling and disabling of the component; otherwise
 * callers start and stop it.
 */
namespace Kilnmere.Game.UI;

/// <summary>Flashes some graphics in one of three pairs of colours.</summary>
public sealed class ColorFlashImproved(ColorFlashImproved.FlashColors flashColor, params Graphic[] targetImages) : Flash
{
    public bool activeOnEnable = true;

    public enum FlashColors
    {
        WhiteAndGreen,
        RedAndWhite,
        GoldAndGreen,
    }

    protected override Graphic[] Targets => targetImages;

    /// <summary>
    /// The first colour is the first goal: green then white, red then white, or green then gold.
    /// </summary>
    public void StartFlash() =>
        Begin(
            flashColor is FlashColors.WhiteAndGreen or FlashColors.GoldAndGreen ? Color.Green : Color.Red,
            flashColor is FlashColors.GoldAndGreen ? ColorDictionary.GetColor("brewery gold") : Color.White
        );

    public void StopFlash() => End();

    protected override void OnEnabled()
    {
        // Done even when no flash starts here, so that StopFlash has colours to put back.
        RememberColors();
        if (activeOnEnable)
            StartFlash();
    }

    protected override void OnDisabled()
    {
        if (activeOnEnable)
            StopFlash();
    }
}
