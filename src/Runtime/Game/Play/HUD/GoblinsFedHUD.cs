/*
 * Writes the run's count into a child label each frame, reusing the text while the count is
 * unchanged.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The number of customers fed.</summary>
public sealed class GoblinsFedHUD : Component
{
    private readonly NumberText _text = new("{0}");

    protected override void OnFrame() => GetInChildren<Label>().Text = _text.Of(RunData.ActiveData.GetGoblinsFed());
}
