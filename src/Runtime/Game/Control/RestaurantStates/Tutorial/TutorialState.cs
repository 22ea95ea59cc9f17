using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>A step of a tutorial. The floor stands still but for the parts that the step ticks itself.</summary>
public abstract class TutorialState : RestaurantState
{
    protected TutorialAnchors Anchors => Restaurant.Get<TutorialAnchors>();

    protected static string Text(string key) => LocalizationManager.Ins.GetLocalizedText(key);

    /// <summary>Shows a bubble until it is tapped or, given a condition, until that holds.</summary>
    protected void Say(string text, SceneObject? anchor, Pointer side, Action then, Func<bool>? until = null) =>
        TutorialInterface.Create(anchor, side, text, () => Proceed(then), until);

    protected void GoTo<TState>() where TState : GameState, new() => StateMachine.ChangeState<TState>();
}
