/*
 * Fills both sliders from the stored settings on opening and hands each change straight to
 * SoundManager. Close reads the sliders again to build the record it saves, so they hold the only
 * pending values.
 */
namespace Orvane;

/// <summary>The two volumes. They are heard at once, and written when the screen closes.</summary>
public sealed class UISetting : UIScreen
{
    public Slider musicVolumeSlide = null!;
    public Slider soundVolumeSlide = null!;

    private Action? closeCallback;

    protected override ScreenHolds Holds => ScreenHolds.None;

    public void SetCloseCallback(Action? _closeCallback) => closeCallback = _closeCallback;

    public void OnMusicVolumeSlideChanged() => SoundManager.Instance.GlobalMusicVolume = musicVolumeSlide.Value;

    public void OnSoundVolumeSlideChanged() => SoundManager.Instance.GlobalSoundsVolume = soundVolumeSlide.Value;

    public void Close()
    {
        var settings = new SaveSettingInfo { musicVolume = musicVolumeSlide.Value, soundVolume = soundVolumeSlide.Value };
        SaveManager.Instance.SaveSetting(settings);
        // Optional. UIMenu uses it to show itself again, which happens before this screen starts
        // to slide out.
        closeCallback?.Invoke();
        SlideOut();
    }

    protected override void OnOpened()
    {
        var settings = SaveManager.Instance.LoadSetting();
        musicVolumeSlide.Value = settings.musicVolume;
        soundVolumeSlide.Value = settings.soundVolume;
    }
}
