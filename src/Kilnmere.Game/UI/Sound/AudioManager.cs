/*
 * Holds a source for each sound effect and two for the music, and decides whether a requested
 * effect may sound. Callers ask by string key, by enum member or through the rate-limited pop, and
 * each way makes its own checks before it reaches a source. Effects and music hang under separate
 * child nodes, so a volume of 0 can hide one group and leave the other. The music stays muted
 * until PostDataLoadSetup, and SoundtrackManager chooses what it plays.
 */
namespace Kilnmere.Game.UI;

/// <summary>Plays the sound effects, and owns the two sources that the music plays through.</summary>
public sealed partial class AudioManager : Node
{
    private const float PopInterval = 0.15f;

    public readonly AudioSource soundtrack = new() { Mute = true };
    public readonly AudioSource soundtrackSlowed = new()
    {
        Mute = true,
        Volume = 0,
        Pitch = 0.8f,
    };

    private readonly AudioSource audioSourcePop = new(SoundEffects.Pop);
    private readonly AudioSource balloonSpawn = new(SoundEffects.BalloonSpawn);
    private readonly AudioSource balloonPop = new(SoundEffects.BalloonPop);
    private readonly Dictionary<string, AudioSource> namedSources = new()
    {
        ["open"] = new(SoundEffects.Open),
        ["openTank"] = new(SoundEffects.OpenTank),
        ["close"] = new(SoundEffects.Close),
        ["unlock"] = new(SoundEffects.Unlock),
        ["upgrade"] = new(SoundEffects.Upgrade),
        ["achievement"] = new(SoundEffects.Achievement),
        ["idle"] = new(SoundEffects.BeerPour),
        ["click"] = new(SoundEffects.Click),
        ["grain"] = new(SoundEffects.Grain),
        ["cash"] = new(SoundEffects.CashRegister),
        ["bottleCapFalling"] = new(SoundEffects.BottleCapFalling),
        ["taproomUnlock"] = new(SoundEffects.TaproomUnlock),
        ["spillSpawn"] = new(SoundEffects.SpillSpawn),
        ["typeWriter"] = new(SoundEffects.TypeWriter),
    };
    private readonly Node soundtrackObject;
    private readonly Node effectsObject;
    /// <summary>
    /// Starts below zero so that a pop at time 0 passes the limit: 0 - (-1) = 1, which is more than
    /// 0.15.
    /// </summary>
    private double timeLastPopPlayed = -1;

    public AudioManager()
    {
        // The field initialisers have already run, so the sources exist here. The list must be
        // filled before effectsObject takes it as its items, and a source left out of it would
        // miss the volume updates.
        sfxSources = [.. namedSources.Values, audioSourcePop, balloonSpawn, balloonPop];
        soundtrackObject = Add(new Node { soundtrack, soundtrackSlowed });
        effectsObject = Add(new Node { Items = sfxSources });
    }

    public enum soundEffectEnum
    {
        balloonSpawn,
        balloonTap,
        balloonPop,
    }

    public IReadOnlyList<AudioSource> sfxSources { get; }

    /// <summary>
    /// Looked up at each use, so constructing this class does not need the controller to exist yet.
    /// </summary>
    private static Controller controller => Controller.instance;

    public void PostDataLoadSetup() => soundtrack.Mute = false;

    /// <summary>A name that is not an effect's plays nothing.</summary>
    public void Play(string type)
    {
        if (
            controller.adSimulationActive
            || !controller.data.IsOn(Settings.SettingTypes.SoundEffects)
            || !namedSources.TryGetValue(type, out var source)
        )
            return;

        if (type == "typeWriter")
            source.Pitch = Rng.Range(1.25f, 1.5f);

        source.Play();
    }

    public void PlayFromEnum(soundEffectEnum effect)
    {
        if (controller.adSimulationActive)
            return;

        var source = effect switch
        {
            soundEffectEnum.balloonSpawn => balloonSpawn,
            soundEffectEnum.balloonTap => audioSourcePop,
            soundEffectEnum.balloonPop => balloonPop,
            _ => null,
        };
        if (source is null)
            return;

        // The two pops get a random pitch so that repeats differ; the spawn sound keeps its own.
        if (source != balloonSpawn)
            source.Pitch = Rng.Range(0.75f, 1.5f);

        source.Play();
    }

    public void PlayPopWithLimit()
    {
        // An ad simulation drops pops only if beerPopDisabled is set too. After a pop at 10.0, one
        // at 10.1 is dropped and one at 10.2 plays.
        if (
            (controller.adSimulationActive && controller.adSimulationManager.beerPopDisabled)
            || Time.Now - timeLastPopPlayed <= PopInterval
        )
            return;

        audioSourcePop.Play();
        // Dropped calls leave the time alone, so a steady stream of them still sounds at intervals
        // and is not held off for ever.
        timeLastPopPlayed = Time.Now;
    }

    /// <summary>At 0 the effects are switched off.</summary>
    public void UpdateSoundEffectsVolume(float volume)
    {
        effectsObject.Shown = volume > 0;
        foreach (var source in sfxSources)
            source.Volume = volume;
    }

    /// <summary>At 0 the music is switched off; switched on again, it starts its track anew.</summary>
    public void UpdateSoundtrackVolume(float volume)
    {
        soundtrack.Volume = volume;
        soundtrackObject.Shown = volume > 0;
    }

    public void EnableSoundtrack() => soundtrack.PlayOnEnable = true;
}
