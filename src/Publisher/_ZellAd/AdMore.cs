using System.Globalization;
/// <summary>
/// The home screen's own economy of coins and stamina, with a sign-in week and a lucky wheel. It lives in the
/// preferences, finds its panels by name, and has nothing to do with a run's money.
/// </summary>
public sealed partial class AdMore : Component
{
    private const int GiftCoins = 10;

    public required Label 金Txt;

    private static int Coins
    {
        get => Preferences.GetInt("Coin");
        set => Preferences.SetInt("Coin", value);
    }

    public void isShow(bool isShow) => Object.Children[0].IsActive = isShow;

    /// <summary>Shows the given amount or, for 0, the stored one.</summary>
    public void coinTxtUpdate(int coin = 0) =>
        金Txt.Text = (coin == 0 ? Coins : coin).ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        World.FindAll<AdMore>().FirstOrDefault(other => other != this)?.Object.DestroyNow();
        World.Current.Scenes.KeepAcrossLoads(Object);
        signSceneInit();
        raffleInit();
        tiliInit();
        Repeat(TopUpSeconds, TopUpSeconds, addTiLi);
        addTiLi();
        coinTxtUpdate();
        Bind(Child("主页/金/金激励"), () => AddCoins(GiftCoins));
        Bind(Child("金不足/金激励"), () => AddCoins(GiftCoins));
    }

    protected override void OnFrame() => TurnWheel();

    private static void Bind(SceneObject button, Action action)
    {
        button.Get<Button>().RemoveAllListeners();
        button.Get<Button>().AddListener(action);
    }

    /// <summary>Binds the two answers of a claim panel; the action is told how many times over to pay.</summary>
    private static void BindClaims(SceneObject panel, Action<int> claim)
    {
        Bind(Child(panel, "双倍领取"), () => claim(2));
        Bind(Child(panel, "单倍领取"), () => claim(1));
    }

    private static SceneObject Child(SceneObject parent, string path) =>
        parent.FindChild(path) ?? throw new InvalidOperationException($"'{parent}' has no child '{path}'.");

    private SceneObject Child(string path) => Child(Object, path);

    private void AddCoins(int amount)
    {
        Coins += amount;
        coinTxtUpdate();
    }
}
