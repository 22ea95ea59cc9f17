/*
 * Builds the settings screen in two steps: first the rows, which expose their controls, then a
 * SettingsPanel that receives those controls. The back sign calls GoToLastState, so leaving leads
 * through that component and not to a fixed screen.
 */
using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The settings, over the main menu or over a paused run.</summary>
public static class SettingsScene
{
    public static SceneObject Build()
    {
        var back = new GoToLastState();
        // The language row is hidden, yet its Selection is still exposed, because SettingsPanel is
        // given it below.
        var panel = StackPanel(
            Heading("Menu_Settings"),
            SliderRow("volume", "Settings_Volume").Expose(out Slider total),
            SliderRow("music", "Settings_Music").Expose(out Slider music),
            SliderRow("sound", "Settings_Sound").Expose(out Slider sound),
            LabelledRow("tutorial", "Settings_Tutorial", Switch("Tutorials").Expose(out Toggle tutorials)),
            LabelledRow("full-screen", "Settings_FullScreen", Switch("Full screen").Expose(out Toggle fullScreen)),
            PickerRow("language", "Settings_Language").Expose(out Selection language).Hidden(),
            LabelledRow("chat", "Settings_Chat", Knob("Chat", "right", 80).Expose(out Button chat)),
            BackSign(back.GotLastState));
        var settings = new SettingsPanel
        {
            totalVolumeSlider = total,
            musicSlider = music,
            soundSlider = sound,
            tutorialToggle = tutorials,
            fullScreenToggle = fullScreen,
            languageSelect = language,
            testSfxVolumeSoundEffectSelection = SoundEffectSelection.Of("ui/sample"),
        };
        // Connected only now because the chat knob is made with the rows, before the settings
        // object exists.
        chat.Clicked += settings.LoadTwitchSettings;
        return Node("Settings", Shade(), Curtain(), panel.At(0, 30).PoppingIn())
            .Order(Layers.Screens).With(settings, back);
    }
}
