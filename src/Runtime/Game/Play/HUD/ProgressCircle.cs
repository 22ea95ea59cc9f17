namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>A ring that fills up.</summary>
public sealed class ProgressCircle : Component
{
    public required Image progressImage;

    public void SetProgress(float progress) => progressImage.FillAmount = progress;
}
