/*
 * Drops the fraction before formatting, so 12.9 points read 12 and the text is reused between
 * whole numbers.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The run's points.</summary>
public sealed class PointsHUD : Component
{
    private readonly NumberText _text = new("{0}");

    protected override void OnFrame() => Get<Label>().Text = _text.Of((int)RunData.ActiveData.GetPoints());
}
