namespace Kelmora.Runtime.Game.Control;

/// <summary>A speech bubble that points at something, and closes on a tap or when its condition holds.</summary>
public sealed class TutorialInterface : Component, IClickHandler
{
    public const string TemplatePath = "UI/TutorialInterface";

    public Pointer pointer;
    public string text = "";
    public SceneObject? anchor;

    /// <summary>Real seconds before a tap counts, so that a player in mid-flurry still gets to read.</summary>
    public float minTimeInSeconds = 1;

    public required PointerReference[] pointers;
    public required Label textField;
    public required SceneObject background;
    public required SceneObject closeHint;

    private Action? _callback;
    private Func<bool>? _finishCondition;
    private float _existingTime;

    /// <summary>The side of the bubble that carries the arrow.</summary>
    public enum Pointer
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>From the anchor to the middle of the body, in body sizes.</summary>
    private Vector2 BodyOffset => pointer switch
    {
        Pointer.Left => new(0.5f, 0),
        Pointer.Right => new(-0.5f, 0),
        Pointer.Top => new(0, -0.5f),
        Pointer.Bottom => new(0, 0.5f),
        _ => Vector2.Zero,
    };

    /// <param name="finishCondition">With one, the bubble ignores taps.</param>
    public static TutorialInterface Create(
        SceneObject? anchored, Pointer direction, string text, Action? callback, Func<bool>? finishCondition = null)
    {
        var bubble = Template.Copy(Resources.Require<TutorialInterface>(TemplatePath));
        bubble.anchor = anchored;
        bubble.pointer = direction;
        bubble.text = text;
        bubble._callback = callback;
        bubble._finishCondition = finishCondition;
        bubble.SetVisuals();
        return bubble;
    }

    public void OnClick(PointerButton button)
    {
        if (_finishCondition is null && _existingTime >= minTimeInSeconds)
            CloseTutorial();
    }

    public void SetText() => textField.Text = text;

    protected override void OnFrame()
    {
        _existingTime += Clock.RealDelta;
        SetVisuals();
        if (_finishCondition?.Invoke() == true)
            CloseTutorial();
    }

    private void SetVisuals()
    {
        closeHint.IsActive = _finishCondition is null;
        foreach (var arrow in pointers)
            arrow.reference.IsActive = arrow.pointer == pointer;
        if (anchor is { IsDestroyed: false })
            background.Position = anchor.Position + background.Size * Object.LocalScale * BodyOffset;
        SetText();
    }

    private void CloseTutorial()
    {
        if (Object.IsDoomed)
            return;
        _callback?.Invoke();
        Object.Destroy();
    }

    /// <summary>The arrow that is drawn on one side.</summary>
    public record struct PointerReference(Pointer pointer, SceneObject reference);
}
