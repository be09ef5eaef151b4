namespace Orvane;

/// <summary>The game's one door to the mixer.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    private const float FadeSeconds = 1;

    public float GlobalMusicVolume
    {
        set => Mixer.MusicVolume = value;
    }

    public float GlobalSoundsVolume
    {
        set => Mixer.SoundVolume = value;
    }

    private AudioMixer Mixer => Engine.Services.Get<AudioMixer>();

    /// <summary>Answers the audio's id; −1 without a clip, or when this tune is playing already and simply goes on.</summary>
    public int PlayBgMusic(AudioClip? clip, float volume = 1, bool loop = true, bool persist = false) =>
        clip is null || Mixer.IsPlaying(clip) ? -1 : Mixer.PlayMusic(clip, volume, loop, persist, FadeSeconds, FadeSeconds);

    public int PlaySound(AudioClip? clip, float volume = 1, bool loop = false) =>
        clip is null ? -1 : Mixer.PlaySound(clip, volume, loop);

    protected override void OnStart()
    {
        if (SaveManager.Current?.LoadSetting() is not { } volumes) return;
        GlobalMusicVolume = volumes.musicVolume;
        GlobalSoundsVolume = volumes.soundVolume;
    }
}
