namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The money, sliding towards the rent that is due.</summary>
public sealed class MoneyAndRentSliderHUD : Component
{
    public required Image sliderImage;
    public required SceneObject moneyObject;
    public required Label moneyText;
    public required Label extraMoneyText;
    public required Label rentLabel;
    public required SceneObject leftEdge;
    public required SceneObject rightEdge;

    /// <summary>Keeps the money marker clear of the rent label.</summary>
    public float maxRightFraction = 1;

    public Color green = Color.Green;
    public Color red = Color.Red;

    /// <summary>The button bound to <see cref="AddMoney"/>; shown only where there are videos to watch.</summary>
    public SceneObject? videoButton;

    private readonly NumberText _moneyText = new("{0:n0}金");
    private readonly NumberText _extraText = new("+{0:n0}金");
    private readonly NumberText _rentText = new("{0:n0}金");

    /// <summary>Offers half the rent for watching a video.</summary>
    public void AddMoney()
    {
        ADSS.Ins.rewardCallback = GrantRentHelp;
        ADSS.Ins.ShowRewardVideoAd();
    }

    protected override void OnEnable() => videoButton?.IsActive = World.Current.Platform.Android is not null;

    protected override void OnFrame()
    {
        var money = RunData.ActiveData.GetMoney();
        var rent = RunData.ActiveData.GetRentNeeded();
        moneyText.Text = _moneyText.Of(MathF.Min(money, rent));
        moneyText.Color = money >= rent ? green : red;
        extraMoneyText.Text = money > rent ? _extraText.Of(money - rent) : "";
        rentLabel.Text = _rentText.Of(rent);

        var fraction = rent > 0 ? money / rent : 1;
        sliderImage.FillAmount = fraction;
        sliderImage.Color = Color.Lerp(red, green, fraction);
        var slide = Maths.Clamp01(MathF.Min(fraction, maxRightFraction));
        moneyObject.Position = Vector2.Lerp(leftEdge.Position, rightEdge.Position, slide);
        rentLabel.Object.Position = rightEdge.Position;
    }

    private static void GrantRentHelp()
    {
        // The video may be reported finished after the player has left the restaurant.
        if (World.Find<PiggyBank>() is not { } register)
            return;
        RunData.ActiveData.AddMoney(RunData.ActiveData.GetRentNeeded() / 2);
        register.SetChainVisibility();
        register.AnimateBill();
    }
}
