/*
 * Builds the scenery behind the menus, with dishes riding a belt between two posts, smoke,
 * fireflies and music, and offers the logo through Title for other screens to place. Nothing here
 * keeps state: each dish's place is computed from its loop's phase.
 */
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The sushi bar's front, which stands behind every menu, and the menu's music.</summary>
public static class MenuScene
{
    /// <summary>
    /// The posts stand at these same two places, so a dish jumps from the end back to the start at
    /// a post. The 774 pixels in 16 seconds make about 48 pixels a second.
    /// </summary>
    private const float BeltStart = 948;
    private const float BeltEnd = 1722;
    private const float BeltSeconds = 16;

    /// <summary>The largest picture of the menu, which stands behind the game's first screen.</summary>
    public const string Backdrop = "menu/backdrop";

    /// <summary>
    /// Each name is also a picture's name under "dishes/". The spacing follows from the count: five
    /// dishes ride about 155 pixels apart.
    /// </summary>
    private static readonly string[] Dishes = ["EelNigiri", "GlowSoup", "RoeGunkan", "SlimePudding", "MushroomMaki"];

    public static SceneObject Build() => Node("Menu",
        Picture(Backdrop),
        Smoke().OnScreen(1594, 44),
        Picture("menu/chef").OnScreen(1335, 738).Breathing(0.02f, seconds: 2.4f),
        Node("Belt", Dishes.Select(RidingDish)),
        Picture("menu/post").OnScreen(BeltStart, 642),
        Picture("menu/post").OnScreen(BeltEnd, 642),
        Picture("menu/lantern").OnScreen(846, 322).Swaying(4, seconds: 3.7f),
        Picture("menu/lantern-gold").OnScreen(1822, 318).Swaying(-4, seconds: 4.3f),
        Fireflies()).With(Music("music/menu"));

    /// <summary>The logo over its signboard.</summary>
    public static SceneObject Title() => Node(nameof(Title),
        Box("ui/rope", 16, 64).At(-130, 110),
        Box("ui/rope", 16, 64).At(130, 110),
        Box("ui/sign-dark", 400, 100).At(0, 172).Holding(
            Caption("Menu_Title", 56, 340, Theme.Lantern).Outlined().At(0, -8)),
        Box("menu/logo", 763, 217).Bobbing(0, 4, 3.2f, realTime: true));

    /// <summary>
    /// Each dish is shifted by its share of the belt and wrapped by % 1. At phase 0.5, place 3
    /// gives 0.5 + 0.6 = 1.1, so 0.1, which is x = 1025.4. Without the cast to float the division
    /// would give 0 for every place, and the dishes would lie on one another.
    /// </summary>
    private static SceneObject RidingDish(string dish, int place) => Box($"dishes/{dish}", 86, 74).Looping(
        BeltSeconds,
        (plate, phase) =>
            plate.OnScreen(float.Lerp(BeltStart, BeltEnd, (phase + (float)place / Dishes.Length) % 1), 728),
        realTime: true);

    /// <summary>
    /// At 1.4 puffs a second, each living 3.5 seconds, about five are in the air at once.
    /// </summary>
    private static SceneObject Smoke() => Node(nameof(Smoke)).With(new ParticleSystem
    {
        Sprite = Sprite.Load("menu/smoke"),
        Color = Color.White.Faded(0.4f),
        Rate = 1.4f,
        Lifetime = 3.5f,
        Velocity = Px(30, -18),
        Scatter = Px(8, 5),
        StartScale = 0.35f,
        Spin = 20,
        UsesRealTime = true,
    });

    private static SceneObject Fireflies() => Node(nameof(Fireflies)).Sized(ScreenWidth, 900).With(new ParticleSystem
    {
        Sprite = Sprite.Load("menu/firefly"),
        Rate = 5,
        Lifetime = 6,
        Velocity = Px(0, -10),
        Scatter = Px(24, 16),
        EndScale = 0.5f,
        Glows = true,
        UsesRealTime = true,
    });
}
