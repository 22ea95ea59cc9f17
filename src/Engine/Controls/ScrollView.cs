namespace Kelmora.Engine;

/// <summary>
/// A window on a taller child, moved by the wheel or by dragging. Give the object a <see cref="ClickArea"/> too, so
/// that the gaps catch the pointer.
/// </summary>
public sealed class ScrollView : ClipArea
{
    /// <summary>World units for one notch of the wheel.</summary>
    internal const float WheelStep = 2;

    public required SceneObject Content { get; init; }

    /// <summary>0 at the top of the content and 1 at its bottom.</summary>
    public float Progress
    {
        get => Travel > 0 ? Maths.Clamp01((Content.LocalPosition.Y - Top) / Travel) : 0;
        set => Content.LocalPosition = Content.LocalPosition with { Y = Top + Maths.Clamp01(value) * Travel };
    }

    private float Top => (Object.Size.Y - Content.Size.Y) / 2;

    private float Travel => MathF.Max(0, Content.Size.Y - Object.Size.Y);

    /// <summary>Moves the content up by a distance, as far as it goes.</summary>
    public void ScrollBy(float distance) => Progress += Travel > 0 ? distance / Travel : 0;

    protected override void OnStart()
    {
        Content.Find<Layout>()?.Arrange();
        Progress = 0;
    }

    // Content that has been moved or has shrunk is pulled back into the window.
    protected override void OnLateFrame() => ScrollBy(0);
}
