namespace Kelmora.Runtime.Game.Control;

/// <summary>The settings, from the main menu or from pause.</summary>
public sealed class SettingsState : ScreenState
{
    protected override Scenes Screen => Scenes.Settings;
}
