using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The settings, over the main menu or over a paused run.</summary>
public static class SettingsScene
{
    public static SceneObject Build()
    {
        var back = new GoToLastState();
        var panel = StackPanel(
            Heading("Menu_Settings"),
            VolumeRow("volume", "Settings_Volume", out var total),
            VolumeRow("music", "Settings_Music", out var music),
            VolumeRow("sound", "Settings_Sound", out var sound),
            LabelledRow("tutorial", "Settings_Tutorial", Switch("Tutorials").Expose(out Toggle tutorials)),
            LabelledRow("full-screen", "Settings_FullScreen", Switch("Full screen").Expose(out Toggle fullScreen)),
            LabelledRow("language", "Settings_Language", Picker("Language").Expose(out Selection language)).Hidden(),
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
        chat.Clicked += settings.LoadTwitchSettings;
        return Node("Settings", Shade(), Curtain(), panel.At(0, 30).PoppingIn())
            .Order(Layers.Screens).With(settings, back);
    }

    /// <summary>The slider sits on the row, so that hiding it takes the caption along.</summary>
    private static SceneObject VolumeRow(string pictogram, string key, out Slider slider) =>
        LabelledRow(pictogram, key, Stepper(out var less, out var more, Bar().Expose(out Image fill).As(out _)))
            .With(new Slider { left = less, right = more, fill = fill }, out slider);
}
