namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>Shows one of several animations, ordered from weakest to strongest.</summary>
public sealed class AnimationSelectionVisualFeedback : VisualFeedback
{
    public List<Animator> animators = [];

    protected override void OnFrame()
    {
        var shown = Math.Min((int)(GetCurrentStrengthFactor() * animators.Count), animators.Count - 1);
        for (var i = 0; i < animators.Count; i++)
            animators[i].Object.IsActive = i == shown;
    }
}
