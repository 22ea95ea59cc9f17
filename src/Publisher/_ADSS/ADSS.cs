/// <summary>Asks the publisher's Android code for advertisements. Without that code every call does nothing.</summary>
public sealed class ADSS : Component, IMessageReceiver
{
    /// <summary>Run whenever the Android side reports a finished video; set it before asking for one.</summary>
    public Action? rewardCallback;

    private static readonly WorldLocal<int> ADTypeNum = new();

    public static ADSS Ins => MyHelper.Create<ADSS>();

    /// <summary>Calls a method of the activity.</summary>
    public static void CallActivity(string method, params string[] arguments)
    {
        try
        {
            World.Current.Platform.Android?.Call(method, arguments);
        }
        catch (Exception)
        {
            // An advertisement that fails must never disturb the game.
        }
    }

    public void ShowAD(string ADName) => CallActivity(ADName);

    public void ShowCustomAd() => ShowAD("ShowAD_YS");

    public void ShowAD_JL() => ShowAD("ShowAD_JL");

    public void ShowRewardVideoAd() => ShowAD_JL();

    public void ShowJlVideo() => ShowAD("ShowJLVideo");

    public void ShowAD_Panel() => ShowAD("ShowAD_Panel");

    public void GameExit() => ShowAD("GameExit");

    public void CleanPackageData() => ShowAD("CleanPackageData");

    public void StartGame() => ShowAD("StartGame");

    /// <summary>The custom advertisement and the video, in turn.</summary>
    public void ShowDiffrentAD()
    {
        if (++ADTypeNum.Value > 1)
            ShowJlVideo();
        else
            ShowCustomAd();
        ADTypeNum.Value %= 2;
    }

    /// <summary>A hook that store builds fill in.</summary>
    public void DebugName(string str) { }

    /// <summary>A hook that store builds fill in.</summary>
    public void EditorCallBack(Action action) { }

    public void RVCallBack() => rewardCallback?.Invoke();

    public void OnMessage(string method, string argument)
    {
        if (method == nameof(RVCallBack))
            RVCallBack();
    }
}
