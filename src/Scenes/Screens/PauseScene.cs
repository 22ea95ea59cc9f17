/*
 * Builds the pause menu: a shade, the chef and a panel of three signs. Each sign calls a method of
 * one PauseMenuUI, which is made first so that the signs can refer to it and is attached to the
 * root last.
 */
using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The pause menu, with the chef looking over its edge.</summary>
public static class PauseScene
{
    /// <summary>
    /// Shared by the three signs so that their edges line up.
    /// </summary>
    private const float SignWidth = 440;

    public static SceneObject Build()
    {
        var menu = new PauseMenuUI();
        return Node("Pause",
            Shade(0.7f),
            Node("Board",
                Picture("menu/chef").At(0, -280).Scaled(0.85f).Breathing(0.02f, seconds: 2.4f),
                StackPanel(
                    Heading("Pause_Heading", width: 520),
                    Sign("Continue", "continue", "Pause_Continue", SignPaint.Green, SignWidth).OnClick(menu.Continue),
                    Sign("Settings", "settings", "Menu_Settings", width: SignWidth).OnClick(menu.Settings),
                    Sign("Quit", "home", "Pause_Quit", SignPaint.Red, SignWidth).OnClick(menu.Quit)))
                .At(0, 130).PoppingIn())
            .Order(Layers.Screens).With(menu);
    }
}
