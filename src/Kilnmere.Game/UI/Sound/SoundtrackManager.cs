/*
 * Chooses the music and keeps it going. After loading and a short silence, QueueSoundtracks fills
 * the queue from Rotation, and PlayNextTrack takes the first enabled track from it and hands it to
 * Play. Play sets a timer for the clip's length that calls PlayNextTrack again, and an empty queue
 * is refilled, which closes the loop. Whether a track is enabled is kept in its row in the panel,
 * so preferences must be read into the rows before anything is queued.
 */
namespace Kilnmere.Game.UI;

/// <summary>Plays the unlocked tracks one after another, for ever.</summary>
public sealed class SoundtrackManager : Manager
{
    private const float SilenceAfterLoad = 3;

    /// <summary>
    /// Both arrays are indexed by ChallengeOf: Alehouse4 gives 1, so more than 1e9 beers in the
    /// 4-hour challenge.
    /// </summary>
    private static readonly double[] challengeSoundtrackHurdles = [1e8, 1e9, 1e10];
    private static readonly int[] challengeHours = [1, 4, 24];

    /// <summary>In the order of <see cref="Soundtrack"/>, from its first track.</summary>
    private static readonly (string Title, string NowPlaying, AudioClip Clip)[] tracks =
    [
        ("Brewmaster's Delight", "Brewmaster's\n\rDelight", Tunes.BrewmastersDelight),
        ("Hoppy Song", "Hoppy\n\rSong", Tunes.HoppySong),
        ("Stout Heart", "Stout\n\rHeart", Tunes.StoutHeart),
        ("Alehouse 1", "Alehouse I", Tunes.Alehouse1),
        ("Alehouse 4", "Alehouse II", Tunes.Alehouse4),
        ("Alehouse 24", "Alehouse III", Tunes.Alehouse24),
    ];

    public readonly SoundPanel soundPanel;

    /// <summary>
    /// Tracks still to come; the one playing has already been taken out. None must not get in,
    /// because IsEnabled would look for a row at -1.
    /// </summary>
    private readonly Queue<Soundtrack> soundtrackQueue = [];
    /// <summary>
    /// A finished routine in place of null, so that Stop can be called before the first track.
    /// </summary>
    private Routine trackEnd = Routine.Finished;

    /// <summary>
    /// The panel receives this manager before the constructor is done, so building it must not read
    /// soundPanel or anything that depends on it.
    /// </summary>
    public SoundtrackManager(Controller controller)
        : base(controller) => soundPanel = new(controller, this);

    /// <summary>The members' names are also the keys of the tracks' preferences.</summary>
    public enum Soundtrack
    {
        None,
        BrewmastersDelight,
        HoppySong,
        StoutHeart,
        Alehouse1,
        Alehouse4,
        Alehouse24,
    }

    public Soundtrack currentSoundtrack { get; private set; }

    private SoundtrackUnit[] unit => soundPanel.unit;

    private AudioSource Source => controller.audioManager.soundtrack;

    /// <summary>
    /// None gives index -1, for which ElementAtOrDefault returns an empty entry, hence the fallback
    /// text.
    /// </summary>
    public static string GetSoundtrackText(Soundtrack track) =>
        tracks.ElementAtOrDefault((int)track - 1).Title ?? "error";

    public static AudioClip GetClip(Soundtrack soundtrack) => tracks[Math.Max((int)soundtrack - 1, 0)].Clip;

    public void SetupClass() => soundPanel.currentSongText.Text = "";

    public void PostDataLoadSetup()
    {
        // Saving writes a key for each row, so a missing key means that no choice was ever stored,
        // and all tracks start enabled. This has to come before the rows read their preferences.
        if (!Prefs.HasKey(nameof(Soundtrack.BrewmastersDelight)))
            SetAllSoundtracksToEnabled();

        UpdateDisableStatus();
        UpdateAllUnits();
        StartSoundtrackFromOffline();
    }

    public void StartSoundtrackFromOffline() => Invoke(StartSoundtrackFromOfflineDelayed, SilenceAfterLoad);

    /// <summary>
    /// The last case is for the Alehouse tracks only; the earlier ones are listed because
    /// ChallengeOf would give them a negative index. A count equal to the hurdle does not unlock.
    /// </summary>
    public bool IsSoundtrackUnlocked(Soundtrack track) =>
        track switch
        {
            Soundtrack.None => false,
            Soundtrack.BrewmastersDelight => true,
            Soundtrack.HoppySong => data.expansionProgression[3],
            Soundtrack.StoutHeart => data.expansionProgression[8],
            _ => data.maxFinalChallengeBeerCount[ChallengeOf(track)] > challengeSoundtrackHurdles[ChallengeOf(track)],
        };

    public string GetUnlockText(Soundtrack track) =>
        track switch
        {
            Soundtrack.HoppySong => "Reach expansion #3 to unlock",
            Soundtrack.StoutHeart => "Reach expansion #8 to unlock",
            >= Soundtrack.Alehouse1 =>
                $"Brew {controller.unitManager.ConvertNumber(challengeSoundtrackHurdles[ChallengeOf(track)], "r")} beers in a {challengeHours[ChallengeOf(track)]}-hour challenge",
            _ => "error",
        };

    public bool AreSoundtracksAvailable() => unit.Any(row => row.enabled && IsSoundtrackUnlocked(row.soundtrack));

    /// <summary>Rebuilds the queue, with one track put first if it is given, and starts it.</summary>
    public void QueueSoundtracks(Soundtrack soundtrackOverride = Soundtrack.None)
    {
        soundtrackQueue.Clear();
        if (soundtrackOverride != Soundtrack.None)
            soundtrackQueue.Enqueue(soundtrackOverride);

        foreach (var track in Rotation().Where(IsEnabled))
            soundtrackQueue.Enqueue(track);

        // PlayNextTrack and this method call each other, but not endlessly: a refill without an
        // override queues enabled tracks only, and an empty queue ends in silence here.
        if (soundtrackQueue.Count > 0 && AreSoundtracksAvailable())
            PlayNextTrack();
        else
            Play(Soundtrack.None);
    }

    public void PlayNextTrack()
    {
        // The next track may be asked for while one is playing, and the old timer would then cut
        // the new track short.
        trackEnd.Stop();
        if (!AreSoundtracksAvailable())
            return;

        // A track may have been switched off since it was queued.
        while (soundtrackQueue.TryPeek(out var queued) && !IsEnabled(queued))
            soundtrackQueue.Dequeue();

        if (soundtrackQueue.TryDequeue(out var next))
            Play(next);
        else
            QueueSoundtracks();
    }

    public void UpdateText(Soundtrack soundtrack) =>
        soundPanel.currentSongText.Text = tracks.ElementAtOrDefault((int)soundtrack - 1).NowPlaying ?? "";

    public void UpdateAllUnits() => Array.ForEach(unit, row => row.UpdateAll());

    public void SetAllSoundtracksToEnabled() => Array.ForEach(unit, row => row.SaveDisableStatus(enable: true));

    public void UpdateDisableStatus() => Array.ForEach(unit, row => row.UpdateDisabledStatus());

    private static int ChallengeOf(Soundtrack track) => track - Soundtrack.Alehouse1;

    private bool IsEnabled(Soundtrack track) => unit[(int)track - 1].enabled;

    private void StartSoundtrackFromOfflineDelayed()
    {
        controller.audioManager.EnableSoundtrack();
        QueueSoundtracks();
    }

    private IEnumerable<Soundtrack> Rotation()
    {
        // In a challenge only its own track plays, 0 giving Alehouse1 and 2 giving Alehouse24;
        // another ID gives an empty rotation and so silence.
        if (controller.challengeManager is { challengeEntered: true, activeChallengeID: var challenge })
            return challenge is >= 0 and <= 2 ? [Soundtrack.Alehouse1 + challenge] : [];

        // The newest track comes first. If expansions open in order from index 0, more than 3
        // opened means that index 3 is open, which is what unlocks HoppySong.
        return data.expansionProgression.Count(opened => opened) switch
        {
            > 8 => [Soundtrack.StoutHeart, Soundtrack.HoppySong, Soundtrack.BrewmastersDelight],
            > 3 => [Soundtrack.HoppySong, Soundtrack.BrewmastersDelight],
            _ => [Soundtrack.BrewmastersDelight],
        };
    }

    private void Play(Soundtrack track)
    {
        // Without this, the timer of the previous track would break into this one.
        trackEnd.Stop();
        // Set before the rows are refreshed, since they compare themselves with it for their
        // border and icon.
        currentSoundtrack = track;
        Source.Clip = track == Soundtrack.None ? null : GetClip(track);
        // The current track has left the queue by now, so this finds the one after it. With
        // HoppySong playing and BrewmastersDelight queued it is BrewmastersDelight; once the queue
        // is empty it is the first enabled track of the rotation, as in a refill.
        Source.Next = NextInLine() is { } next ? GetClip(next) : null;
        Source.Play();
        // Silence has no clip, so it gets no timer and lasts until something queues tracks again.
        if (Source.Clip is { } clip)
            trackEnd = StartRoutine(PlayNextAfter(clip.Length));

        UpdateText(track);
        UpdateAllUnits();
    }

    /// <summary>What <see cref="PlayNextTrack"/> would play, as far as can be told now.</summary>
    private Soundtrack? NextInLine() =>
        soundtrackQueue.Concat(Rotation()).Where(IsEnabled).Cast<Soundtrack?>().FirstOrDefault();

    private IEnumerable<Wait> PlayNextAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlayNextTrack();
    }
}
