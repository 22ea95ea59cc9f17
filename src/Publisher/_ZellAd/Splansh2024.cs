/// <summary>The splash: it starts the regional look-ups and, once a launch, opens its privacy panel.</summary>
public sealed class Splansh2024 : Component
{
    public const string PanelName = "policy";

    private const float SplashSeconds = 2;

    private static readonly WorldLocal<bool> isNoFirst = new();

    /// <summary>The bridges of stores that show a privacy panel of their own.</summary>
    private static readonly string[] ChannelBridges = ["ZellADSS", "Qy2MarlADSS"];

    /// <summary>
    /// Covers the screen until the panel shows. A tap that comes before it shows the panel at once, so no player
    /// taps past it without having seen it.
    /// </summary>
    public SceneObject? earlyTaps;

    private Routine? _waiting;

    public void policyShow()
    {
        Log.Info("policyShow");
        _waiting?.Stop();
        earlyTaps?.IsActive = false;
        if (ChannelBridges.Any(bridge => Type.GetType(bridge) is not null))
            Object.IsActive = false;
        else
            Object.FindChild(PanelName)?.IsActive = true;
    }

    protected override void OnStart()
    {
        AreaAdMgr.Ins.CreateInstance();
        if (isNoFirst.Value)
        {
            Object.IsActive = false;
            return;
        }
        isNoFirst.Value = true;
        Log.Info("!isNoFirst");
        _waiting = StartRoutine(ShowPolicyLater());
    }

    private IEnumerable<Wait> ShowPolicyLater()
    {
        yield return Wait.RealSeconds(SplashSeconds);
        policyShow();
    }
}
