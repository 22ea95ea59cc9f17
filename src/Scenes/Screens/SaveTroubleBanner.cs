using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>
/// A board that hangs at the top of every screen while saving fails. It lies over the top bar's rent, the landlord
/// and the tallies, and over the screens' headings, which are only read; it keeps right of the recipe book's tabs,
/// left of its close knob, of the pause sign and the piggy bank, and above the guests' bubbles. It takes no tap, so
/// that one on it would still reach what lies beneath.
/// </summary>
public static class SaveTroubleBanner
{
    private const float Width = 730;
    private const float Height = 108;

    // Between the book's last tab, which ends 940 pixels from the left, and its close knob at 1730.
    private const float Centre = 1315;

    // Above the guests' bubbles, which begin 125 pixels down.
    private const float Middle = 62;

    public static SceneObject Build()
    {
        var trouble = Box("ui/sign-dark", Width, Height).Named("Save trouble").Holding(
            Pictogram("unsaved", 76).At(-Width / 2 + 64, -4),
            Text("", 32, Width - 150, Theme.Paper).Outlined(4, Theme.Night).Aligned(TextAlignment.Start)
                .At(48, -22).Expose(out Label reason),
            Text("", Theme.SmallText, Width - 150, Theme.Dusty).Aligned(TextAlignment.Start)
                .At(48, 22).Expose(out Label folder));
        var resumed = Box("ui/sign-dark", 480, 96).Named("Saving resumed").Holding(
            Pictogram("confirm", 60).At(-180, -6).Tinted(Theme.Goblin),
            Caption("Notice_Saved", 34, 340, Theme.Paper).Outlined(4, Theme.Night).At(36, -6));
        return Node("Save notice", trouble.OnScreen(Centre, Middle), resumed.OnScreen(Centre, Middle - 4))
            .Order(Layers.Notices)
            .With(new SaveTroubleNotice { trouble = trouble, reason = reason, folder = folder, resumed = resumed });
    }
}
