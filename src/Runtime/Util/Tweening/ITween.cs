namespace Kelmora.Runtime.Util.Tweening;

/// <summary>A queue of animation steps. Builders only queue; nothing runs before <see cref="StartTween"/>.</summary>
public interface ITween
{
    void StartTween(Action? callback = null);

    /// <summary>Queues another tween as one step.</summary>
    ITween Stitch(ITween other);

    /// <summary>Queues a value step. The start value is read when the step starts, not now.</summary>
    ITween GenericTween<T>(
        Func<T> getValue,
        Action<T> setValue,
        Func<T, T, float, T> lerp,
        T endValue,
        float timeToTween,
        Func<float, float>? easingFunction = null);

    ITween Scale(SceneObject toTween, Vector2 endScale, float timeToTween, Func<float, float>? easingFunction = null);

    /// <summary>Queues a turn, the short way round, to an angle in degrees.</summary>
    ITween Rotate(SceneObject toTween, float endRotation, float timeToTween, Func<float, float>? easingFunction = null);

    ITween Move(
        SceneObject toTween,
        Vector2 endPosition,
        float timeToTween,
        Func<float, float>? easingFunction = null,
        bool useGlobalPosition = false);

    /// <summary>Queues a pause. It always counts scaled time, whatever drives the value steps.</summary>
    ITween Wait(float time);

    ITween Do(Action? todo);

    void CleanUp();
}
