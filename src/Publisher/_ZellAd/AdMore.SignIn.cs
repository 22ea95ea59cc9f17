public sealed partial class AdMore
{
    /// <summary>The coins for each day of the sign-in week.</summary>
    public int[] 签到金 = [5, 10, 15, 20, 25, 30, 35];

    /// <summary>
    /// True until the first signSceneInit of a launch, so the panel opens by itself only then.
    /// </summary>
    private static readonly WorldLocal<bool> onceGame = new(() => true);

    /// <summary>
    /// Both the number of days claimed this week and the index of the next one to claim.
    /// </summary>
    private static int ClaimedDays
    {
        get => Math.Max(0, Preferences.GetInt("WEEK"));
        set => Preferences.SetInt("WEEK", value);
    }

    private SceneObject 签到 => Child("签到");

    private SceneObject 主签到 => Child(签到, "主签到");

    public void signSceneInit()
    {
        签到.IsActive = onceGame.Value;
        onceGame.Value = false;
        // JudgeSign goes first because it may start a new week at 0, and the stamps follow that
        // count.
        JudgeSign();
        setYiQianDao();
    }

    /// <summary>Lights today's item up, unless it has been claimed.</summary>
    public void JudgeSign()
    {
        if (Preferences.GetInt("DAY") == Clock.LocalNow.Day)
        {
            Log.Info("oldDay");
            return;
        }
        Log.Info("isNewDay");
        // After the seventh claim the count is 7, one past the last item; the next new day wraps
        // it to 0.
        if (ClaimedDays >= 签到金.Length)
            ClaimedDays = 0;
        var (glow, claim) = (Child(主签到.Children[ClaimedDays], "guang"), Child(签到, "领取"));
        glow.IsActive = true;
        Bind(glow, () =>
        {
            claim.IsActive = true;
            Log.Info("一次");
        });
        BindClaims(claim, OnClickSingInBtn);
    }

    /// <summary>Stamps the claimed days.</summary>
    public void setYiQianDao()
    {
        foreach (var day in 主签到.Children.Take(GetWeekDay()))
        {
            Child(day, "guang").IsActive = false;
            Child(day, "ylq").IsActive = true;
        }
    }

    public void OnClickSingInBtn(int times)
    {
        Preferences.SetInt("DAY", Clock.LocalNow.Day);
        // Raised before paying, since the payment reads the entry at count minus one: a first
        // claim goes from 0 to 1 and pays entry 0, 5 coins, or 10 when doubled.
        ClaimedDays++;
        setYiQianDao();
        ClockOutProcessed(times);
    }

    /// <summary>Pays for the day that was claimed last.</summary>
    public void ClockOutProcessed(int times)
    {
        Log.Info("签到成功，奖励处理");
        Child(签到, "签到成功").IsActive = true;
        Child(签到, "领取").IsActive = false;
        AddCoins(times * 签到金[ClaimedDays - 1]);
    }

    public int GetWeekDay()
    {
        Log.Info($"之前累计签到的天数 {ClaimedDays}");
        return ClaimedDays;
    }
}
