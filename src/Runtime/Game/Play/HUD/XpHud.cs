/*
 * Reads the active run's experience each frame and shows its normalized progress as the bar's fill
 * and its level in a child label.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The experience bar and the level.</summary>
public sealed class XpHud : Component
{
    public required Image xpVisual;

    private readonly NumberText _levelText = new("关卡{0}");

    protected override void OnFrame()
    {
        var experience = RunData.ActiveData.Exp;
        xpVisual.FillAmount = experience.GetExperienceNormalized();
        GetInChildren<Label>().Text = _levelText.Of(experience.GetLevel());
    }
}
