/// <summary>The privacy gate of a first launch, and its two answers.</summary>
public sealed class ZellStart : Component
{
    private const float GateSeconds = 2;

    /// <summary>At 0 the policy opens by itself.</summary>
    public int m_index;

    /// <summary>The build index of the scene that agreeing leads to.</summary>
    public int menuSceneIndex = 2;

    public void OpenPolicy() => World.Current.Scenes.LoadSingle("Policy");

    public void Agree()
    {
        Log.Info("Policy accepted, loading the menu");
        World.Current.Scenes.LoadSingle(menuSceneIndex);
    }

    /// <summary>The gate stays shut.</summary>
    public void Refuse() { }

    protected override void OnStart()
    {
        if (m_index == 0)
            StartRoutine(OpenPolicyLater());
    }

    private IEnumerable<Wait> OpenPolicyLater()
    {
        yield return Wait.Seconds(GateSeconds);
        OpenPolicy();
    }
}
