namespace Kelmora.Design;

/// <summary>The sign that opens refill mode, and the shade that the mode lays over the rest of the kitchen.</summary>
public static class RefillStation
{
    public static SceneObject Toggle()
    {
        var toggle = new RefillToggle
        {
            on = Sprite.Load("stations/refill-on"),
            off = Sprite.Load("stations/refill-off"),
        };
        return Picture("stations/refill-off").Named(nameof(RefillToggle)).As(out var sign)
            .Holding(Text("Floor_Refill", 32, 68, Theme.Paper).Localized().Outlined().At(44, -4))
            .With(toggle)
            .Tappable(sign, () => toggle.Interactable, "floor/toggle");
    }

    public static SceneObject Overlay() => Node(
        "Shop",
        Fill(Theme.Cave.Faded(0.62f), ScreenWidth, 326).OnScreen(960, 917),
        Picture("stations/shop-sign").OnScreen(890, 920).Bobbing(8, 0, seconds: 0.9f)
            .Holding(Text("Floor_RefillHint", 36, 196).Localized().At(40, -1)));
}
