using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>What the game stores and sends. Keep it true whenever either changes.</summary>
public static class PrivacyNotice
{
    private static readonly (string Pictogram, string Key)[] Points =
        [("privacy", "Splash_Stored"), ("chat", "Splash_Chat"), ("connect", "Splash_Region"), ("video", "Splash_Ads")];

    /// <summary>
    /// The start screen's splash, in the column under the title so that the shop stays in view. Once the panel
    /// shows it catches no taps, and the tap that leads on is the only one it costs.
    /// </summary>
    public static SceneObject Splash()
    {
        var splash = new Splansh2024();
        splash.earlyTaps = Node("Early tap").Sized(ScreenWidth, ScreenHeight).With(new Button())
            .OnClick(splash.policyShow);
        return Node(nameof(Splash),
            splash.earlyTaps,
            Box("ui/paper", 780, 270).Named(Splansh2024.PanelName).Holding(
                Caption("Splash_Heading", 32, 400, Theme.Lacquer).At(0, -96),
                Lines(width: 726, pitch: 44, textSize: 24).At(0, 18))
                .OnScreen(404, 628).PoppingIn().Hidden()).With(splash);
    }

    public static SceneObject Lines(float width, float pitch, float textSize)
    {
        var icon = pitch * 0.8f;
        return Node(nameof(PrivacyNotice), Points.Select((point, row) => Node(point.Key,
            Pictogram(point.Pictogram, icon).At((icon - width) / 2, 0),
            Paragraph(point.Key, textSize, width - pitch, pitch).Localized()
                .Aligned(TextAlignment.Start).At(pitch / 2, 0))
            .At(0, (row - (Points.Length - 1) / 2f) * pitch))).Sized(width, Points.Length * pitch);
    }
}
