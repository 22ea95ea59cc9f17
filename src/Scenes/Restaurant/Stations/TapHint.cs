namespace Kelmora.Design;

/// <summary>A pointing goblin finger and a word or two on a paper tag.</summary>
public static class TapHint
{
    public static SceneObject Build(string textKey, float width = 150) => Box("hud/tag", width, 44).Holding(
        Picture("hud/tap").At(22 - width / 2, -6),
        Text(textKey, 28, width - 56).Localized().At(20, -2));
}
