/*
 * Lets the player hear a volume while setting it, and quiets the scene around the menu. Pressing a
 * slider starts its sample, moving it stores the option and updates the sample, and letting go
 * ends it, at once for effects and with a fade for music. SilenceScene fades out what is playing
 * and remembers it in activeAudioSourceManagers; RestoreScene applies the new volumes and brings
 * those same sounds back.
 */
namespace Velquist.Game.Frontend.Menus;

// The audio tab, and the hush that falls on the scene while the menu is open.
public sealed partial class OptionsPanel
{
    private const float HUSH_TIME = 0.2f;
    private const float MUSIC_EXAMPLE_START = 40;
    private const float MUSIC_EXAMPLE_FADE_TIME = 1;

    public required Slider fxVolumeSlider;
    public required Slider musicVolumeSlider;
    public required FXManager fxVolumeExample;
    public required MusicManager musicVolumeExample;

    /// <summary>
    /// The sounds SilenceScene faded out. Empty until then, so RestoreScene alone would only reset
    /// volumes.
    /// </summary>
    private AudioSourceManager[] activeAudioSourceManagers = [];

    public override void OnSliderPointerDown(Slider slider)
    {
        if (slider == fxVolumeSlider)
        {
            OnFXVolumeSliderPointerDown();
        }
        else if (slider == musicVolumeSlider)
        {
            OnMusicVolumeSliderPointerDown();
        }
    }

    public override void OnSliderPointerUp(Slider slider)
    {
        if (slider == fxVolumeSlider)
        {
            OnFXVolumeSliderPointerUp();
        }
        else if (slider == musicVolumeSlider)
        {
            OnMusicVolumeSliderPointerUp();
        }
    }

    private static void PlayExample(AudioSourceManager example, float from)
    {
        // Its last fade-out left it silent, and a press that does not move the handle would not bring it back.
        example.StopFade();
        example.ResetVolume();
        example.SetTime(from);
        example.Play();
    }

    private static void ResetVolumes()
    {
        foreach (var manager in Scene.FindAll<AudioSourceManager>(includeInactive: true))
        {
            if (!manager.Node.IsKept && !manager.IsFadingOut)
            {
                manager.ResetVolume();
            }
        }
    }

    private void InitAudioState()
    {
        Bind(fxVolumeSlider, Options.fxVolume, OnFXVolumeSliderValueChange);
        Bind(musicVolumeSlider, Options.musicVolume, OnMusicVolumeSliderValueChange);
        // The loop variable is new on each turn, so each pair of handlers keeps its own slider.
        foreach (var slider in new[] { fxVolumeSlider, musicVolumeSlider })
        {
            slider.Pressed += () => OnSliderPointerDown(slider);
            slider.Released += () => OnSliderPointerUp(slider);
        }
    }

    private void OnFXVolumeSliderPointerDown() => PlayExample(fxVolumeExample, from: 0);

    private void OnFXVolumeSliderPointerUp() => fxVolumeExample.Stop();

    private void OnMusicVolumeSliderPointerDown() => PlayExample(musicVolumeExample, MUSIC_EXAMPLE_START);

    private void OnMusicVolumeSliderPointerUp() => musicVolumeExample.Fade(false, MUSIC_EXAMPLE_FADE_TIME);

    private void OnFXVolumeSliderValueChange()
    {
        // Stored before the reset, so that the sample can take up the new level while the handle
        // is still moving.
        Options.fxVolume = fxVolumeSlider.Value;
        fxVolumeExample.ResetVolume();
    }

    private void OnMusicVolumeSliderValueChange()
    {
        Options.musicVolume = musicVolumeSlider.Value;
        musicVolumeExample.ResetVolume();
    }

    // A sound that is already on its way out is left to finish: it must not come back with the others.
    private void SilenceScene()
    {
        // Gathered into an array before any fade begins, because fading changes the very state the
        // filter tests. Calling this twice without RestoreScene between would replace the list and
        // lose the sounds already on their way out.
        activeAudioSourceManagers =
            [.. Scene.FindAll<AudioSourceManager>().Where(sound => sound.IsPlaying() && !sound.IsFadingOut)];
        foreach (var manager in activeAudioSourceManagers)
        {
            manager.Fade(false, HUSH_TIME);
        }
    }

    private void RestoreScene()
    {
        // Volumes may have changed in the menu, so they are reset before the fade back in. Sounds
        // destroyed in the meantime are passed over.
        ResetVolumes();
        foreach (var manager in activeAudioSourceManagers.Where(sound => !sound.IsDestroyed))
        {
            manager.FadeBackIn(HUSH_TIME);
        }
    }
}
