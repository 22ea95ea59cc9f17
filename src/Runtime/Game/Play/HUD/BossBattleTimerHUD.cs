namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The time left in the boss battle.</summary>
public sealed class BossBattleTimerHUD : Component
{
    protected override void OnFrame()
    {
        var bar = Get<Image>();
        bar.Enabled = RunData.ActiveData.IsBossActive();
        if (bar.Enabled)
            bar.FillAmount = RunData.ActiveData.GetBossTime01();
    }
}
