using static System.FormattableString;

namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>A gain or a loss that floats up from where it happened.</summary>
public sealed class DeltaHUD : Component
{
    public const string TemplatePath = "UI/MoneyPopUp";

    private const float FloatSeconds = 2;

    // Light shades of green, red and blue: the pure ones sink into the dark room even with an outline.
    private static readonly Color Gain = Color.Hex(0x7CF05A);
    private static readonly Color Loss = Color.Hex(0xFF5B4D);
    private static readonly Color Experience = Color.Hex(0x78C8FF);

    private static readonly PopUpConfig _moneyPopUpConfig = new(Gain, Loss, "金", "", PopUpKind.Money);
    private static readonly PopUpConfig _tipPopUpConfig = new(Gain, Loss, "金", "提示: ", PopUpKind.Tip);
    private static readonly PopUpConfig _xpPopUpConfig = new(Experience, Experience, "XP", "", PopUpKind.Experience);

    public required Label text;

    /// <summary>The kind of the change shown, which decides its line beside the others from the same spot.</summary>
    public PopUpKind Kind { get; private set; }

    public static void ShowMoneyChange(float amount, Vector2 position)
    {
        if (amount != 0)
            GetNewInstance().AnimateDelta(amount, position, _moneyPopUpConfig);
    }

    public static void ShowTipChange(float amount, Vector2 position)
    {
        if (amount != 0)
            GetNewInstance().AnimateDelta(amount, position, _tipPopUpConfig);
    }

    public static void ShowXPChange(float amount, Vector2 position)
    {
        if (amount > 0)
            GetNewInstance().AnimateDelta(amount, position, _xpPopUpConfig);
    }

    /// <summary>A pop-up at the top of the restaurant's scene, so that it goes when the floor does.</summary>
    public static DeltaHUD GetNewInstance()
    {
        var root = World.Find<Restaurant>()?.Object;
        while (root?.Parent is { } parent)
            root = parent;
        return Template.Copy(Resources.Require<DeltaHUD>(TemplatePath), root);
    }

    public static Color GetColor(float amount, PopUpConfig config) =>
        amount >= 0 ? config.PositiveColor : config.NegativeColor;

    public void AnimateDelta(float amount, Vector2 position, PopUpConfig config)
    {
        Object.Position = position;
        SetColorAndAmount(amount, config);
        Tween.ParallelTween.Create(Object)
            // At one speed, so that a later pop-up never catches up with one that floats above it.
            .Move(Object, position + Vector2.UnitY, FloatSeconds, EasingFunctions.Linear)
            .GenericTween(
                () => text.Color,
                color => text.Color = color,
                Color.LerpUnclamped,
                text.Color.Faded(0),
                FloatSeconds,
                // Clear while it is read, gone at the top.
                EasingFunctions.EaseInCubic)
            .StartTween(Object.Destroy);
    }

    public void SetColorAndAmount(float amount, PopUpConfig config)
    {
        var sign = amount >= 0 ? '+' : '-';
        text.Text = Invariant($"{config.PreFix}{sign}{MathF.Abs(amount):F0}{config.PostFix}");
        text.Color = GetColor(amount, config);
        Kind = config.Kind;
    }
}
