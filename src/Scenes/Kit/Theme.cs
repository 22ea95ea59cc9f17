/*
 * Names the colours and font sizes that scene code shares, so that a change here reaches each
 * place that uses the name. The sizes are compile-time constants, while the colours are made once,
 * when the class is initialised.
 */
namespace Kelmora.Design;

/// <summary>The palette and the text sizes of every screen.</summary>
public static class Theme
{
    /// <summary>
    /// Kit.Text makes a line's box 1.3 times as high as its font size, so BodyText at 30 takes 39
    /// design pixels.
    /// </summary>
    public const float SmallText = 24;
    public const float BodyText = 30;
    public const float LargeText = 40;
    public const float TitleText = 64;

    /// <summary>
    /// Kit falls back on this colour for text and outlines that are given none.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B1D16);
    public static readonly Color SoftInk = Color.Hex(0x5A4030);
    public static readonly Color FadedInk = Color.Hex(0x8A7358);
    public static readonly Color Dusty = Color.Hex(0xB9B0C4);
    public static readonly Color Night = Color.Hex(0x171226);
    public static readonly Color Paper = Color.Hex(0xFFF4DC);
    public static readonly Color Cave = Color.Hex(0x2E2640);
    public static readonly Color CaveLight = Color.Hex(0x4A3B5C);
    public static readonly Color Wood = Color.Hex(0xA9713F);
    public static readonly Color WoodLight = Color.Hex(0xD9A866);
    public static readonly Color Goblin = Color.Hex(0x7FB84E);
    public static readonly Color Lacquer = Color.Hex(0xD9483B);
    public static readonly Color Lantern = Color.Hex(0xFFC857);
    public static readonly Color Water = Color.Hex(0x4FB8B0);
    public static readonly Color Price = Color.Hex(0x826BE0);
    public static readonly Color Multiplier = Color.Hex(0xDE5353);

    /// <summary>The tint of a station that cannot be used just now.</summary>
    public static readonly Color Asleep = Color.Hex(0x9C8C8C);
}
