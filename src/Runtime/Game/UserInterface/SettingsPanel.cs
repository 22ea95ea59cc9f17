/*
 * Loads the stored values into the controls each time the panel is enabled, and hooks up handlers
 * that write changes back. Volumes go into the active settings, the tutorial choice into the
 * active save, and both are saved at once; full screen goes straight to the platform's screen.
 * Setup can run repeatedly because sliders drop their old listeners and toggles are unhooked
 * before being hooked again.
 */
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.SceneControl;
using Kelmora.Runtime.Game.Progress.Settings;
using Kelmora.Runtime.Util.StateMachine;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Ties the settings screen's controls to the settings, the profile and the window.</summary>
public sealed class SettingsPanel : Component
{
    private const int FullVolume = 100;
    private const int VolumeStep = 10;

    public required Slider totalVolumeSlider;
    public required Slider musicSlider;
    public required Slider soundSlider;
    public required Toggle tutorialToggle;
    public required Toggle fullScreenToggle;

    /// <summary>Stays empty while the game has one language.</summary>
    public required Selection languageSelect;

    public required SoundEffectSelection testSfxVolumeSoundEffectSelection;

    private static GameStateMachine GameStateMachine => World.Require<GameStateMachine>();

    private static SettingsManager SettingsManager => GameStateMachine.SettingsManager;

    private static IScreen Screen => World.Current.Platform.Screen;

    public void Setup()
    {
        var settings = SettingsManager.ActiveSettings;
        SetupVolume(totalVolumeSlider, settings.masterVolume, volume => settings.masterVolume = volume);
        SetupVolume(musicSlider, settings.musicVolume, volume => settings.musicVolume = volume);
        // The test sound plays on each click, before the settings are saved. Slider.Setup does not
        // call back, so opening the panel stays silent.
        SetupVolume(soundSlider, settings.sfxVolume, volume =>
        {
            settings.sfxVolume = volume;
            LooseSoundEffect.CreateAndPlay(testSfxVolumeSoundEffectSelection.PickRandom());
        });
        SetupToggle(tutorialToggle, GameStateMachine.SaveGameManager.ActiveSave.AllTutorialsActive(), SetTutorials);
        SetupToggle(fullScreenToggle, Screen.IsFullScreen, SetFullScreen);
        SetupLanguageSelect();
    }

    /// <summary>Switches without a trace, so that the way back leads to whatever opened the settings.</summary>
    public void LoadTwitchSettings()
    {
        // The state is told its scene before the switch to it; a component left from an earlier
        // visit is reused.
        GameStateMachine.Object.GetOrAddComponent<GenericSceneLoadedState>().sceneToLoad = Scenes.TwitchSettings;
        GameStateMachine.SwitchState<GenericSceneLoadedState>();
    }

    protected override void OnEnable()
    {
        Setup();
        // The sliders are set up first and hidden afterwards; nothing in this class shows them
        // again.
        totalVolumeSlider.Object.IsActive = false;
        musicSlider.Object.IsActive = false;
        soundSlider.Object.IsActive = false;
    }

    /// <summary>The game speaks one language, so the choice stays empty.</summary>
    private static void SetupLanguageSelect() { }

    /// <summary>
    /// Stored volumes are fractions while the slider counts in whole steps: 0.7 starts at 70, and a
    /// click to the right gives 80, stored as 0.8.
    /// </summary>
    private static void SetupVolume(Slider slider, float volume, Action<float> change) =>
        slider.Setup(0, FullVolume, volume, VolumeStep, (value, range) =>
        {
            change(range.GetFraction(value));
            SettingsManager.SaveSettings();
        });

    // Unhooked first, so that showing the stored value never counts as a change.
    private static void SetupToggle(Toggle toggle, bool isOn, Action<bool> change)
    {
        // Removal works because callers pass static methods, whose delegates compare equal from
        // one Setup to the next. A lambda capturing fresh state would not match, and handlers
        // would pile up.
        toggle.Changed -= change;
        toggle.IsOn = isOn;
        toggle.Changed += change;
    }

    private static void SetTutorials(bool areOn)
    {
        var profile = GameStateMachine.SaveGameManager;
        profile.ActiveSave.SetAllTutorialsTo(!areOn);
        profile.SaveGame();
    }

    private static void SetFullScreen(bool isOn)
    {
        // Takes the last listed resolution as the largest, or the current size when the list is
        // empty. Leaving full screen sets no resolution.
        if (isOn)
            Screen.SetResolution(Screen.Resolutions is [.., var largest] ? largest : Screen.Size, fullScreen: true);
        else
            Screen.IsFullScreen = false;
    }
}
