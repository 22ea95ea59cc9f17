/// <summary>The actions of the buttons on the publisher's screens, and advertisements that come with a panel.</summary>
public sealed class ShowAD : Component
{
    public bool isEnableShow;
    public bool isJlShow;
    public bool isDiffrentShow;
    public bool isAddTodesk;
    public SceneObject? playGo;

    public void ShowYS() => ShowCustomAd();

    public void ShowCustomAd() => ADSS.Ins.ShowCustomAd();

    public void ShowJlVideo() => ADSS.Ins.ShowJlVideo();

    /// <summary>Runs the action once a rewarded video has been watched to its end.</summary>
    public void Show_JL(Action action)
    {
        ADSS.Ins.rewardCallback = action;
        ADSS.Ins.ShowAD_JL();
    }

    public void CleanPackageData() => ADSS.Ins.CleanPackageData();

    public void StartGame() => ADSS.Ins.StartGame();

    /// <summary>A hook that store builds fill in.</summary>
    public void AddToDesk() { }

    public void 首页() => World.Current.Scenes.LoadSingle("Home");

    public void LoginTk(Button button) => button.Interactable = false;

    protected override void OnEnable()
    {
        if (isEnableShow)
            ShowCustomAd();
        if (isDiffrentShow)
            ADSS.Ins.ShowDiffrentAD();
    }
}
