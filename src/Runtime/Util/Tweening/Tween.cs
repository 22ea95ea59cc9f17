namespace Kelmora.Runtime.Util.Tweening;

/// <summary>The two tween runners. A runner is started once and removes itself after its callback.</summary>
public static class Tween
{
    /// <summary>Runs its steps one after another.</summary>
    public sealed class SequentialTween : BaseTween
    {
        private Action? callback;

        public static SequentialTween Create(
            SceneObject parent, bool destroyOnFinishTween = false, Func<float>? deltaTime = null) =>
            AddTo<SequentialTween>(parent, destroyOnFinishTween, deltaTime);

        public override void StartTween(Action? callback = null)
        {
            this.callback = callback;
            TweenDoneCoroutine();
        }

        protected override void TweenDoneCoroutine()
        {
            if (TweenQueue.TryDequeue(out var step))
            {
                StartRoutine(step());
                return;
            }
            callback?.Invoke();
            CleanUp();
        }
    }

    /// <summary>Runs all its steps at once and ends with the longest.</summary>
    public sealed class ParallelTween : BaseTween
    {
        private int finishedRoutines;

        public static ParallelTween Create(
            SceneObject parent, Func<float>? deltaTime = null, bool destroyOnFinishTween = false) =>
            AddTo<ParallelTween>(parent, destroyOnFinishTween, deltaTime);

        public override void StartTween(Action? callback = null)
        {
            // Without steps there is nothing to wait for. A tween stitched twice into one sequence has none left
            // when it starts the second time, and by then its component may be gone, where no routine would run.
            if (TweenQueue.Count == 0)
            {
                callback?.Invoke();
                CleanUp();
                return;
            }
            StartRoutine(Gather(callback));
        }

        protected override void TweenDoneCoroutine() => finishedRoutines++;

        private IEnumerable<Wait> Gather(Action? callback)
        {
            var started = 0;
            for (; TweenQueue.TryDequeue(out var step); started++)
                StartRoutine(step());
            while (finishedRoutines < started)
                yield return Engine.Wait.NextFrame;
            callback?.Invoke();
            CleanUp();
        }
    }
}
