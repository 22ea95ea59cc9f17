/*
 * Builds the start screen, where a button as large as the screen calls GoToMainMenu, so a tap
 * needn't hit the prompt. The title, the prompt, the privacy notice and the studio's mark are
 * listed after it.
 */
using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The start screen: the title and the studio's mark. A tap anywhere leads on.</summary>
public static class WhoWeAreScene
{
    public static SceneObject Build()
    {
        var onward = new GoToMainMenuUtil();
        return Node("WhoWeAre",
            Node("Enter").Sized(ScreenWidth, ScreenHeight).With(new Button(), onward).OnClick(onward.GoToMainMenu),
            MenuScene.Title().OnScreen(420, 262).PoppingIn(),
            TapPrompt("Menu_TapToStart").OnScreen(440, 858).PoppingIn(delay: 0.4f),
            PrivacyNotice.Splash(),
            Node("Studio",
                Box("menu/studio", 76, 76).At(-130, 0),
                Caption("Menu_Studio", 32, 260, Theme.Paper).Outlined().At(44, 0)).OnScreen(450, 1000))
            .Order(Layers.Screens);
    }
}
