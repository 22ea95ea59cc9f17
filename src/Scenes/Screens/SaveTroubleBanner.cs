using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>
/// A board that hangs at the top of every screen while saving fails. It lies over the top bar's readings and the
/// screens' headings, which are only read, and clear of the pause sign and the piggy bank at the right; it takes no
/// tap, so that one on it reaches what lies beneath.
/// </summary>
public static class SaveTroubleBanner
{
    private const float Width = 800;
    private const float Height = 108;

    // Above the guests' bubbles, which begin 125 pixels down.
    private const float Middle = 62;

    public static SceneObject Build()
    {
        var trouble = Box("ui/sign-dark", Width, Height).Named("Save trouble").Holding(
            Pictogram("unsaved", 80).At(-Width / 2 + 70, -4),
            Text("", 34, Width - 170, Theme.Paper).Outlined(4, Theme.Night).Aligned(TextAlignment.Start)
                .At(50, -22).Expose(out Label reason),
            Text("", Theme.SmallText, Width - 170, Theme.Dusty).Aligned(TextAlignment.Start)
                .At(50, 22).Expose(out Label folder));
        var resumed = Box("ui/sign-dark", 480, 96).Named("Saving resumed").Holding(
            Pictogram("confirm", 60).At(-180, -6).Tinted(Theme.Goblin),
            Caption("Notice_Saved", 34, 340, Theme.Paper).Outlined(4, Theme.Night).At(36, -6));
        return Node("Save notice", trouble.OnScreen(960, Middle), resumed.OnScreen(960, Middle - 4))
            .Order(Layers.Notices)
            .With(new SaveTroubleNotice { trouble = trouble, reason = reason, folder = folder, resumed = resumed });
    }
}
