namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>How far the game's intensity has risen.</summary>
public sealed class MoneyRushHUD : Component
{
    protected override void OnFrame()
    {
        var bar = Get<Image>();
        bar.FillAmount = RunData.ActiveData.CurrentIntensityFraction;
        bar.Enabled = bar.FillAmount > 0;
    }
}
