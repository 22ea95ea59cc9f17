/*
 * Keeps the player's stamina in the preferences, where play spends it and gifts, purchases and
 * elapsed time add to it. Each change goes through the Stamina property, which stores the number
 * and refreshes the label together. tiliInit seeds a new player's amount and binds the buttons; it
 * runs before addTiLi, whose top-up the seeding would otherwise overwrite.
 */
using System.Globalization;

public sealed partial class AdMore
{
    private const int FullStamina = 10;
    private const int GiftStamina = 5;
    private const int StaminaPrice = 10;
    private const int TopUpSeconds = 120;
    private const string LastTopUpKey = "beforeTime";
    private const string WelcomedKey = "TiLiFirst";

    /// <summary>The stamina of a new player.</summary>
    public int defaultTiLi = FullStamina;

    public required Label 体力Txt;

    private int Stamina
    {
        get => Preferences.GetInt("TiLi");
        set
        {
            Preferences.SetInt("TiLi", value);
            体力Txt.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private SceneObject 体力 => Child("体力");

    /// <summary>Spends one stamina; without any, it opens the panel that offers more.</summary>
    public bool judgeHaveTiLi()
    {
        if (Stamina < 1)
        {
            体力.IsActive = true;
            return false;
        }
        // The spending itself happens inside this message: without the line, play would cost
        // nothing.
        Log.Info($"当前体力{--Stamina}");
        return true;
    }

    public void tiliInit()
    {
        if (Preferences.GetInt(WelcomedKey) == 0)
        {
            Preferences.SetInt(WelcomedKey, 1);
            Stamina = defaultTiLi;
        }
        Bind(Child("主页/体力/体力激励"), () => Stamina += GiftStamina);
        Bind(Child(体力.Children[0], "视频体力"), () => Stamina += GiftStamina);
        Bind(Child(体力.Children[0], "金体力"), BuyStamina);
    }

    /// <summary>Grants the stamina that has grown back since the last top-up.</summary>
    public void addTiLi()
    {
        var now = (long)(Clock.LocalNow - AreaAdMgr.GetDateTime(0)).TotalMilliseconds;
        var before = long.TryParse(Preferences.GetString(LastTopUpKey), CultureInfo.InvariantCulture, out var stored)
            ? stored
            : 0;
        // Whole periods only: 300,000 ms over 120,000 gives 2. An unreadable stored time counts as
        // 0, so the gain is huge and fills the stamina.
        var gained = (now - before) / (TopUpSeconds * TimeSpan.MillisecondsPerSecond);
        Log.Info($"增加的体力{gained}");
        if (gained >= 1 && Stamina < FullStamina)
        {
            // The minimum is taken as a long, before the cast, so a huge gain cannot overflow.
            // Gifts and purchases skip this cap.
            Stamina = (int)Math.Min(Stamina + gained, FullStamina);
            Preferences.SetString(LastTopUpKey, now.ToString(CultureInfo.InvariantCulture));
        }
        体力Txt.Text = Stamina.ToString(CultureInfo.InvariantCulture);
    }

    private void BuyStamina()
    {
        if (Coins < StaminaPrice)
        {
            Child("金不足").IsActive = true;
            return;
        }
        AddCoins(-StaminaPrice);
        Stamina++;
        Child(体力, "获得体力").IsActive = true;
    }
}
