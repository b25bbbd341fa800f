namespace Kilnmere.Engine;

/// <summary>Plays a loop of pictures on the image that it rides on.</summary>
public sealed class SpriteAnimation(IReadOnlyList<Sprite> frames, float framesPerSecond) : Component
{
    private float position;

    public float Speed { get; set; } = 1;

    protected override void OnUpdate()
    {
        position = (position + Time.Delta * framesPerSecond * Speed) % frames.Count;
        ((Image)Node).Sprite = frames[(int)position];
    }
}
