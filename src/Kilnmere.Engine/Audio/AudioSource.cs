namespace Kilnmere.Engine;

/// <summary>Plays one clip at a time, and only while its node is active.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private Mixer.Voice? voice;
    private double endsAt;
    private volatile Mixer.Ahead? ahead;

    public AudioClip? Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    /// <summary>The speed at which the next <see cref="Play"/> runs.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>The clip expected to play after this one: its samples are made slowly while this one plays, and
    /// kept for its <see cref="Play"/>.</summary>
    public AudioClip? Next { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Goes by the game's real time, so it is the same with an audio device or without.</summary>
    public bool IsPlaying => voice is not null && Time.RealNow < endsAt;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        var prepared = ahead;
        ahead = null;
        Stop();
        if (Clip is null || !Running)
            return;

        voice = World.Current.Mixer.Start(this, Clip, prepared?.Clip == Clip ? prepared.Samples : null);
        endsAt = Time.RealNow + Clip.Length / Pitch;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    public Tween FadeTo(float volume, float duration) =>
        Tween.Property(this, nameof(Volume), () => Volume, v => Volume = v, volume, float.Lerp, duration);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        ahead = null;
    }

    /// <summary>Called from the audio thread once this source's samples are playing.</summary>
    internal void PrepareNext(TimeSpan rest, Func<Task> going)
    {
        if (Next is { } next && ahead?.Clip != next)
            ahead = new(next, next.PrepareSlowly(rest, going));
    }
}
