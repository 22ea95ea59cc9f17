namespace Kelmora.Design;

/// <summary>Small movements for screens. They run on real time, since most screens stop the game's clock.</summary>
public static class Motion
{
    private const float PopSeconds = 0.28f;
    private const float PopFrom = 0.8f;

    /// <summary>Springs up to its size whenever it appears.</summary>
    public static SceneObject PoppingIn(this SceneObject node, float delay = 0)
    {
        var (size, seconds) = (node.LocalScale, delay + PopSeconds);
        return node.With(new Animator { Idle = new(seconds, Pose), UsesRealTime = true });

        void Pose(float progress)
        {
            var popped = Maths.Clamp01((progress * seconds - delay) / PopSeconds);
            node.LocalScale = size * float.Lerp(PopFrom, 1, EasingFunctions.EaseOutBack(popped));
            node.Opacity = Maths.Clamp01(3 * popped);
        }
    }

    public static SceneObject Swaying(this SceneObject node, float degrees, float seconds) =>
        node.Looping(seconds, (it, phase) => it.LocalRotation = degrees * Wave(phase), realTime: true);

    public static SceneObject Bobbing(this SceneObject node, float pixels, float seconds)
    {
        var rest = node.LocalPosition;
        return node.Looping(seconds, (it, phase) => it.LocalPosition = rest + Px(0, pixels * Wave(phase)), true);
    }

    /// <summary>Stretches and squashes by a fraction of its size.</summary>
    public static SceneObject Breathing(this SceneObject node, float depth, float seconds)
    {
        var (rest, stretch) = (node.LocalScale, new Vector2(-depth / 2, depth));
        return node.Looping(seconds, (it, phase) => it.LocalScale = rest * (Vector2.One + stretch * Wave(phase)), true);
    }

    public static SceneObject Spinning(this SceneObject node, float seconds) =>
        node.Looping(seconds, (it, phase) => it.LocalRotation = -360 * phase, realTime: true);

    /// <summary>Keeps a look in step with the state that it shows, just before each drawing.</summary>
    public static SceneObject EveryFrame(this SceneObject node, Action<SceneObject> refresh) =>
        node.Looping(1, (it, _) => refresh(it), realTime: true);

    private static float Wave(float phase) => float.SinPi(2 * phase);
}
