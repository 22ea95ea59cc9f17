namespace Kelmora.Design;

/// <summary>Words for the small movements and sounds that bring the floor to life.</summary>
public static class Motions
{
    /// <summary>A sine wave from -1 to 1 over a phase from 0 to 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Swings the object to and fro around the place it has now, in pixels.</summary>
    public static SceneObject Bobbing(this SceneObject node, float x, float y, float seconds, bool realTime = false)
    {
        var home = node.LocalPosition;
        return node.Looping(seconds, (bob, phase) => bob.LocalPosition = home + Px(x, y) * Wave(phase), realTime);
    }

    public static SceneObject Pulsing(this SceneObject node, float amount, float seconds) =>
        node.Looping(seconds, (pulsing, phase) => pulsing.Scaled(1 + amount * Wave(phase)));

    /// <summary>Calls the action before every drawing, to keep a look in step with the game.</summary>
    public static SceneObject Following(this SceneObject node, Action<SceneObject> follow) =>
        node.With(new Follower(follow));

    /// <summary>Makes the object's box tappable, with a look that answers the pointer while a tap would count.</summary>
    public static SceneObject Tappable(this SceneObject node, SceneObject look, Func<bool> isReady, string? sound = null) =>
        node.With(new Collider(), new TapFeedback(look, isReady, sound is null ? null : SoundEffectSelection.Of(sound)));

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
