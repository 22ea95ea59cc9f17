namespace Kelmora.Design;

/// <summary>Shows how far a view is scrolled, and scrolls it while the pointer holds the bar.</summary>
public sealed class ScrollBar : Component
{
    public required ScrollView view;
    public required SceneObject handle;

    private float Travel => Object.Size.Y - handle.Size.Y;

    protected override void OnFrame()
    {
        var bar = Get<PointerTarget>();
        if ((bar.IsPressed || bar.IsHovered && Input.WasPressed) && Object.ToLocal(Input.Pointer) is { } pointer)
            view.Progress = 0.5f - pointer.Y / Travel;
    }

    protected override void OnLateFrame() => handle.LocalPosition = new Vector2(0, (0.5f - view.Progress) * Travel);
}
