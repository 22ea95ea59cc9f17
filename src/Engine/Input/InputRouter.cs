/*
 * Turns queued input into calls on scene objects. Process drains the source until it is empty or a
 * release has been handled, and the remaining events wait for its next call. Handle picks the step
 * for each event; moves and presses refresh Hovered through TargetAt, a press copies Hovered into
 * Pressed, and the release goes to that remembered target, even if the pointer has left it.
 */
namespace Kelmora.Engine;

/// <summary>Sends each input event to the topmost thing under the pointer, and no further.</summary>
internal sealed class InputRouter
{
    /// <summary>A press that travels this far, in world units, scrolls instead of clicking.</summary>
    private const float DragDistance = 0.25f;

    private readonly SceneWalker<PointerTarget> _targets = new();
    private PointerButton _pressedButton;
    private Vector2 _pressPoint;
    private ScrollView? _dragged;

    /// <summary>
    /// NaN fails every comparison, so TargetAt finds nothing until the first move event sets a real
    /// position.
    /// </summary>
    public Vector2 Pointer { get; private set; } = new(float.NaN);

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public List<Key> Keys { get; } = [];

    public PointerTarget? Hovered { get; private set; }

    public PointerTarget? Pressed { get; private set; }

    public Control? Selected { get; set; }

    public void Process(IInputSource source)
    {
        WasPressed = false;
        Keys.Clear();
        while (source.Take() is { } input)
        {
            World.Guard((Router: this, Input: input), static call => call.Router.Handle(call.Input));

            // One click a frame: the next must meet the scene that this one brings about.
            if (input is InputEvent.Release)
                break;
        }

        // Things also come and go under a pointer that rests.
        if (World.Current.Painter is not null)
            World.Guard(this, static router => router.UpdateHover());
    }

    public PointerTarget? TargetAt(Vector2 point)
    {
        if (!Rect.Centred(Units.WorldSize).Contains(point))
            return null;
        _targets.Collect(World.Current.Scenes);
        // Walks from the last collected entry down, so where targets overlap, the later one wins.
        for (var rank = _targets.Count - 1; rank >= 0; rank--)
        {
            ref readonly var entry = ref _targets[rank];
            // An entry without a clip gives null, which passes the test; only a clip that excludes
            // the point rules the target out.
            if (entry.Clip?.Contains(point) != false && entry.Component.Object.Contains(point))
                return entry.Component;
        }
        return null;
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move:
                Move(Camera.ScreenToWorld(move.Pixel));
                break;
            case InputEvent.Press press:
                Press(press.Button);
                break;
            case InputEvent.Release release:
                Release(release.Button);
                break;
            case InputEvent.Wheel wheel:
                Hovered?.Object.FindInParents<ScrollView>()?.ScrollBy(-wheel.Notches * ScrollView.WheelStep);
                break;
            case InputEvent.KeyDown down:
                Keys.Add(down.Key);
                break;
            case InputEvent.Type typed when Selected is TextField { IsRunning: true } field:
                field.Type(typed.Character);
                break;
        }
    }

    private void Move(Vector2 point)
    {
        if (IsHeld && _dragged is null && Vector2.Distance(point, _pressPoint) > DragDistance)
            _dragged = Pressed?.Object.FindInParents<ScrollView>();
        // Needs the previous Pointer, so it must run before the assignment below. A move from y 2
        // to y 2.5 scrolls by 0.5.
        _dragged?.ScrollBy(point.Y - Pointer.Y);
        Pointer = point;
        UpdateHover();
    }

    private void UpdateHover()
    {
        var (left, entered) = (Hovered, TargetAt(Pointer));
        if (left == entered)
            return;
        // Set before the handlers run, so both already see the new target as hovered.
        Hovered = entered;
        if (left is { IsDestroyed: false })
            left.Object.FindInParents<IHoverHandler>()?.OnPointerExit();
        entered?.Object.FindInParents<IHoverHandler>()?.OnPointerEnter();
    }

    private void Press(PointerButton button)
    {
        // A secondary press during a held primary one is ignored, which keeps Pressed and
        // _pressedButton with the primary press.
        if (button == PointerButton.Primary)
            IsHeld = WasPressed = true;
        else if (IsHeld)
            return;
        UpdateHover();
        (Pressed, _pressedButton, _pressPoint) = (Hovered, button, Pointer);
        // Pressing anything that is not a Control clears the selection, so typed characters then
        // go nowhere.
        Selected = Pressed as Control;
        Pressed?.OnPress(button);
    }

    private void Release(PointerButton button)
    {
        IsHeld &= button != PointerButton.Primary;
        if (button != _pressedButton)
            return;
        // Cleared before OnRelease, so the state is already reset if the handler throws or asks
        // IsPressed.
        var (pressed, wasDragged) = (Pressed, _dragged is not null);
        (Pressed, _dragged) = (null, null);
        if (pressed is { IsDestroyed: false })
            pressed.OnRelease(button, isClick: !wasDragged && TargetAt(Pointer) == pressed);
    }
}
