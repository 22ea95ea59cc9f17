using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The main menu: a chain of signs under the title.</summary>
public static class MainMenuScene
{
    private const float SignPitch = 118;

    // After a run's result the menu opens under the hand that left it, its 退出 over the floor's containers: it
    // takes over the result's guard for a moment, so that a second tap of that hand does nothing.
    private const float AfterResultSeconds = 1;

    public static SceneObject Build()
    {
        var controls = new MainMenuControls();
        SceneObject[] signs =
        [
            Sign("Play", "play", "Menu_Play", SignPaint.Green, width: 400).OnClick(controls.Play),
            Sign("Glossary", "glossary", "Menu_Glossary").OnClick(controls.OpenGlossar),
            Sign("Settings", "settings", "Menu_Settings").OnClick(controls.OpenSettings),
            Sign("Quit", "quit", "Menu_Quit").OnClick(controls.QuitGame),
        ];
        return Node("MainMenu",
            MenuScene.Title().OnScreen(420, 210),
            Node("Signs", signs.Select(Hung)).OnScreen(420, 560),
            Text("", Theme.SmallText, 300, Theme.Paper).Outlined(3).Aligned(TextAlignment.End).OnScreen(1750, 1052)
                .With(new VersionNumber()),
            ArrivalGuard(AfterResultSeconds, followsAGuard: true))
            .Order(Layers.Screens).With(controls);
    }

    public static BuildInfoSo BuildInfo() => new()
    {
        Name = BuildInfoSo.ResourcePath,
        buildInfoString = $"v{typeof(MainMenuScene).Assembly.GetName().Version?.ToString(fieldCount: 3)}",
    };

    private static SceneObject Hung(SceneObject sign, int place)
    {
        var link = Node("Link").At(0, place * SignPitch).PoppingIn(delay: 0.05f * place);
        if (place > 0)
            link.Holding(Rope(-110), Rope(110));
        return link.Holding(sign.Swaying(place % 2 == 0 ? 0.7f : -0.7f, seconds: 3 + 0.4f * place));
    }

    private static SceneObject Rope(float x) => Picture("ui/rope").At(x, -SignPitch / 2).Order(-1);
}
