using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>What the game stores and sends. Keep it true whenever either changes.</summary>
public static class PrivacyNotice
{
    private static readonly (string Pictogram, string Key)[] Points =
        [("privacy", "Splash_Stored"), ("chat", "Splash_Chat"), ("connect", "Splash_Region"), ("video", "Splash_Ads")];

    /// <summary>The start screen's splash. It catches no taps, so one tap anywhere still leads on.</summary>
    public static SceneObject Splash() => Node(nameof(Splash),
        Box("ui/paper", 1000, 290).Named(Splansh2024.PanelName).Holding(
            Caption("Splash_Heading", 34, 400, Theme.Lacquer).At(0, -102),
            Lines(width: 930, pitch: 46, textSize: 26).At(0, 16))
            .OnScreen(1380, 920).PoppingIn().Hidden()).With(new Splansh2024());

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
