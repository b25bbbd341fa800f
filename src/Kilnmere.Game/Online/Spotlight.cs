/*
 * Layers a picture over a turning image of rays, with both sized from the one height.
 */
namespace Kilnmere.Game.Online;

/// <summary>A picture in front of slowly turning rays.</summary>
public sealed class Spotlight : Node
{
    private const float DegreesPerSecond = 12;

    private readonly Image picture;

    public Spotlight(string art, float height = 170)
    {
        Height = height;
        Add(
            new Image(Art.Get("online/rays"), height * 1.15f)
            {
                Floating = true,
                Items = [new SineWaveAnimation { rotationSpeed = DegreesPerSecond }],
            }
        );
        // At the default height of 170 the picture gets 204 by 136, in front of rays of 195.5.
        picture = Add(new Image(Art.Get(art)) { Size = new(height * 1.2f, height * 0.8f) });
    }

    public Sprite Picture
    {
        set => picture.Sprite = value;
    }
}
