namespace Kelmora.Design;

/// <summary>
/// Small movements that bring the floor and the screens to life, and the way things on the floor answer a tap.
/// Screens move on real time, since most of them stop the game's clock.
/// </summary>
public static class Motion
{
    private const float PopSeconds = 0.28f;
    private const float PopFrom = 0.8f;

    /// <summary>A sine wave from -1 to 1 over a phase from 0 to 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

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

    /// <summary>Swings the object to and fro around the place it has now, in pixels.</summary>
    public static SceneObject Bobbing(this SceneObject node, float x, float y, float seconds, bool realTime = false)
    {
        var home = node.LocalPosition;
        return node.Looping(seconds, (bob, phase) => bob.LocalPosition = home + Px(x, y) * Wave(phase), realTime);
    }

    public static SceneObject Swaying(this SceneObject node, float degrees, float seconds) =>
        node.Looping(seconds, (it, phase) => it.LocalRotation = degrees * Wave(phase), realTime: true);

    public static SceneObject Pulsing(this SceneObject node, float amount, float seconds) =>
        node.Looping(seconds, (pulsing, phase) => pulsing.Scaled(1 + amount * Wave(phase)));

    /// <summary>Stretches and squashes by a fraction of its size.</summary>
    public static SceneObject Breathing(this SceneObject node, float depth, float seconds)
    {
        var (rest, stretch) = (node.LocalScale, new Vector2(-depth / 2, depth));
        return node.Looping(seconds, (it, phase) => it.LocalScale = rest * (Vector2.One + stretch * Wave(phase)), true);
    }

    public static SceneObject Spinning(this SceneObject node, float seconds) =>
        node.Looping(seconds, (it, phase) => it.LocalRotation = -360 * phase, realTime: true);

    /// <summary>Calls the action before every drawing, to keep a look in step with the state that it shows.</summary>
    public static SceneObject Following(this SceneObject node, Action<SceneObject> follow) =>
        node.With(new Follower(follow));

    /// <summary>
    /// Makes the object's box tappable, with a look that answers the pointer while a tap would count.
    /// </summary>
    public static SceneObject Tappable(
        this SceneObject node, SceneObject look, Func<bool> isReady, string? sound = null) => node.With(
        new Collider(), new TapFeedback(look, isReady, sound is null ? null : SoundEffectSelection.Of(sound)));

    /// <summary>A squash and stretch of up to the given share of the size.</summary>
    public static WobbleData Wobble(float amount, float speed) => new()
    {
        xWobbleIntensity = new(1 - amount, 1 + amount),
        yWobbleIntensity = new(1 - amount, 1 + amount),
        xWobbleSpeed = speed,
        yWobbleSpeed = speed * 1.3f,
        randomOffset = true,
    };
}
