/*
 * Turns builder calls into queued functions that make routines, which a runner dequeues and starts
 * later. Each builder captures its arguments in a closure and returns this tween, so calls can be
 * chained. A step ends by calling TweenDoneCoroutine, where the runner starts its next step or
 * counts the finished one; a step that skipped that call would leave the tween waiting for good.
 * The alias Pause stands for the engine's Wait type, since in an expression here the name Wait
 * means the method.
 */
using Pause = Kelmora.Engine.Wait;

namespace Kelmora.Runtime.Util.Tweening;

/// <summary>The steps that both runners share. Each is a routine that reports its end exactly once.</summary>
public abstract class BaseTween : Component, ITween
{
    /// <summary>Whether <see cref="CleanUp"/> removes the whole object instead of this component.</summary>
    public bool destroyOnFinishTween;

    public Func<float> GetDeltaTime { get; set; } = static () => Clock.Delta;

    /// <summary>
    /// Holds functions and not routines, so that no step's work begins while the queue is being
    /// built. Runners dequeue as they start steps, so a step runs once.
    /// </summary>
    protected Queue<Func<IEnumerable<Pause>>> TweenQueue { get; } = new();

    public abstract void StartTween(Action? callback = null);

    /// <summary>
    /// The step's own routine ends at once, but the step lasts until the other tween has run out of
    /// steps, because this tween's TweenDoneCoroutine is the other's callback.
    /// </summary>
    public ITween Stitch(ITween other) => Queue(() => AtOnce(() => other.StartTween(TweenDoneCoroutine)));

    public ITween GenericTween<T>(
        Func<T> getValue,
        Action<T> setValue,
        Func<T, T, float, T> lerp,
        T endValue,
        float timeToTween,
        Func<float, float>? easingFunction = null) =>
        QueueGenericTween(getValue, setValue, lerp, endValue, timeToTween, easingFunction ?? EasingFunctions.Linear);

    public ITween Scale(
        SceneObject toTween, Vector2 endScale, float timeToTween, Func<float, float>? easingFunction = null) =>
        GenericTween(
            () => toTween.LocalScale, to => toTween.LocalScale = to,
            Vector2.Lerp, endScale, timeToTween, easingFunction);

    public ITween Rotate(
        SceneObject toTween, float endRotation, float timeToTween, Func<float, float>? easingFunction = null) =>
        GenericTween(
            () => toTween.LocalRotation, to => toTween.LocalRotation = to,
            Turn, endRotation, timeToTween, easingFunction);

    public ITween Move(
        SceneObject toTween,
        Vector2 endPosition,
        float timeToTween,
        Func<float, float>? easingFunction = null,
        bool useGlobalPosition = false)
    {
        // Reader and writer must use the same space, or the first write would make the object
        // jump.
        Func<Vector2> read = useGlobalPosition ? () => toTween.Position : () => toTween.LocalPosition;
        Action<Vector2> write = useGlobalPosition ? to => toTween.Position = to : to => toTween.LocalPosition = to;
        return GenericTween(read, write, Vector2.Lerp, endPosition, timeToTween, easingFunction);
    }

    public ITween Wait(float time) => Queue(() => CoroutineHelpers.DoInSeconds(time, TweenDoneCoroutine));

    /// <summary>
    /// Adding delegates skips null, so a null action leaves TweenDoneCoroutine alone and the step
    /// still ends. The order of the sum makes the action run before the next step starts.
    /// </summary>
    public ITween Do(Action? todo) => Queue(() => AtOnce(todo + TweenDoneCoroutine));

    public void CleanUp()
    {
        if (destroyOnFinishTween)
            Object.Destroy();
        else
            Destroy();
    }

    protected static T AddTo<T>(SceneObject parent, bool destroyOnFinishTween, Func<float>? deltaTime)
        where T : BaseTween, new()
    {
        var tween = parent.Add(new T { destroyOnFinishTween = destroyOnFinishTween });
        // Without a given clock, the property keeps its initial one, Clock.Delta.
        tween.GetDeltaTime = deltaTime ?? tween.GetDeltaTime;
        return tween;
    }

    /// <summary>Called by a step when it has finished.</summary>
    protected abstract void TweenDoneCoroutine();

    private static IEnumerable<Pause> AtOnce(Action action)
    {
        action();
        yield break;
    }

    /// <summary>
    /// The remainder lies within -180..180, which gives the short way. From 350 to 10 the
    /// difference is -340 and the remainder 20, so halfway is 360, not 180.
    /// </summary>
    private static float Turn(float from, float to, float fraction) =>
        from + MathF.IEEERemainder(to - from, 360) * fraction;

    private BaseTween Queue(Func<IEnumerable<Pause>> step)
    {
        TweenQueue.Enqueue(step);
        return this;
    }

    private BaseTween QueueGenericTween<T>(
        Func<T> read, Action<T> write, Func<T, T, float, T> lerp, T end, float duration, Func<float, float> ease) =>
        Queue(() => TweenGenericCoroutine(read, write, lerp, end, duration, ease));

    /// <summary>
    /// Writes first and waits afterwards, so a step shows its start in its first frame. With a
    /// duration of 1 and frames of 0.4 it writes at 0, 0.4 and 0.8, then leaves the loop at 1.2.
    /// The write after the loop lands exactly on the end value, whatever the frame times or the
    /// curve gave. A duration of zero or less goes straight to that write without waiting a frame.
    /// </summary>
    private IEnumerable<Pause> TweenGenericCoroutine<T>(
        Func<T> read, Action<T> write, Func<T, T, float, T> lerp, T end, float duration, Func<float, float> ease)
    {
        var start = read();
        for (var elapsed = 0f; elapsed < duration;)
        {
            write(lerp(start, end, ease(elapsed / duration)));
            elapsed += GetDeltaTime();
            yield return Pause.EndOfFrame;
        }
        write(end);
        TweenDoneCoroutine();
    }
}
