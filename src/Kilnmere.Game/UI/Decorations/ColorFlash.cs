/*
 * Chooses two colours by name and leaves the swinging to Flash. Enabling starts it unless disabled
 * is set. StartFlash clears that flag and takes the same path, while StopFlash sets it, so a later
 * enable does not start the flash again.
 */
namespace Kilnmere.Game.UI;

/// <summary>Flashes the graphic that it rides on, and perhaps a second, between two named colours.</summary>
public sealed class ColorFlash(Graphic? image2 = null) : Flash
{
    public string color1 = "";
    public string color2 = "";
    public bool goldAndGreen;

    public bool disabled { get; set; }

    protected override Graphic[] Targets => image2 is null ? [(Graphic)Node] : [(Graphic)Node, image2];

    public void StartFlash()
    {
        disabled = false;
        OnEnabled();
    }

    public void StopFlash()
    {
        disabled = true;
        End();
    }

    protected override void OnEnabled()
    {
        if (disabled)
            return;

        var from =
            goldAndGreen ? "highlighter green"
            : color1 == "" ? "brewery blue"
            : color1;
        var to = goldAndGreen || color2 == "" ? "brewery gold" : color2;
        // The first swing heads for the first argument, so goldAndGreen, which overrides both
        // names, turns gold before green.
        Begin(ColorDictionary.GetColor(to), ColorDictionary.GetColor(from));
    }
}
