/*
 * Slows the music and brings it back by cross-fading between the normal source and a second one of
 * lower pitch. StartMusicSlow waits out a delay before its fade and does nothing while either
 * progress flag is set. SpeedMusicBackUp cancels a wait still pending and, if the music is already
 * slowed, fades back.
 */
namespace Kilnmere.Game.UI;

public sealed partial class AudioManager
{
    private const float SlowDownDelay = 10;
    private const float FadeSeconds = 4;

    public bool musicSlowInProgress { get; private set; }
    public bool musicSpeedUpInProgress { get; private set; }
    public bool musicIsSlowed { get; private set; }

    public void StartMusicSlow()
    {
        if (musicSlowInProgress || musicSpeedUpInProgress)
            return;

        musicSlowInProgress = true;
        CancelInvoke(StartMusicSlowRoutine);
        Invoke(StartMusicSlowRoutine, SlowDownDelay);
    }

    public void StartMusicSlowRoutine()
    {
        musicSlowInProgress = true;
        soundtrackSlowed.Clip = soundtrack.Clip;
        StartRoutine(
            CrossFade(soundtrack, soundtrackSlowed, () => (musicSlowInProgress, musicIsSlowed) = (false, true))
        );
    }

    public void SpeedMusicBackUp()
    {
        musicSlowInProgress = false;
        CancelInvoke(StartMusicSlowRoutine);
        if (!musicIsSlowed || musicSpeedUpInProgress)
            return;

        StopAllRoutines();
        musicSpeedUpInProgress = true;
        StartRoutine(CrossFade(soundtrackSlowed, soundtrack, () => musicSpeedUpInProgress = musicIsSlowed = false));
    }

    /// <summary>
    /// Counted from its start, the old source fades out from second 2 to 6 and the new one in from
    /// 5 to 9, so they overlap for one second.
    /// </summary>
    private static IEnumerable<Wait> CrossFade(AudioSource from, AudioSource to, Action done)
    {
        yield return Wait.Seconds(2);
        from.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(3);
        to.Mute = false;
        // The outgoing source is only muted, not stopped, so it may still be running when the
        // music fades back to it.
        if (!to.IsPlaying)
            to.Play();

        yield return to.FadeTo(1, FadeSeconds);
        from.Mute = true;
        done();
    }
}
