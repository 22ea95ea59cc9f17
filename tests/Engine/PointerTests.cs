/*
 * Checks that pointer and keyboard input reaches the right component. Tests push events into
 * Hands, the sandbox's input queue, and a Step lets the world handle them; buttons then write
 * their line into Story. Tap works in world units, while raw Move events take screen pixels.
 */
namespace Kelmora.Engine.Tests;

public sealed class PointerTests : Sandbox
{
    [Fact]
    public void A_tap_goes_to_the_topmost_thing_and_no_further()
    {
        // front covers -1 to 1 and back covers -3 to 3, so both lie under (0, 0) but back alone
        // under (2, 2).
        var front = NewButton("front", Box("front", 2, 2));
        front.Object.SortingOrder = 1;
        NewButton("back", Box("back", 6, 6));

        Tap(0, 0);
        Tap(2, 2);
        // A button that is not interactable still catches the tap, so this one adds nothing to the
        // story. Once disabled below, it lets the tap through to back.
        front.Interactable = false;
        Tap(0, 0);
        front.Enabled = false;
        Tap(0, 0);

        Assert.Equal(["front", "back", "back"], Story);
    }

    /// <summary>
    /// The view is 32 by 18 units, centred, with pixels counted from the top. At 2400 by 1080 a
    /// unit is 60 pixels and each side bar 240, so x = 15 lands at 240 + 31 * 60 = 2100. At 1440 by
    /// 1080 a unit is 45 and the bars above and below are 135, so y = 8 lands at 135 + 45 = 180.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1240, 40)]
    [InlineData(2400, 1080, 2100, 60)]
    [InlineData(1440, 1080, 1395, 180)]
    public void Taps_land_right_between_the_bars(int width, int height, float pixelX, float pixelY)
    {
        Screen.Size = new Resolution(width, height);
        SceneObject.Create("camera").Add<Camera>().Object.Add<CameraAspectRatioFitter>();
        NewButton("corner", Box("corner", 0.1f, 0.1f)).Object.Position = new Vector2(15, 8);
        Step();

        Hands.Push(new InputEvent.Move(new Vector2(pixelX, pixelY)));
        Hands.Push(new InputEvent.Press());
        Hands.Push(new InputEvent.Release());
        Step();

        Assert.Equal(["corner"], Story);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_within_its_content_and_hides_what_is_outside()
    {
        var window = Box("window", 4, 4);
        var content = Box("content", 0, 0, window);
        content.Add(new GridLayout { Columns = 1, FitPadding = Vector2.Zero });
        // Five rows of height 2 make 10 units of content in a window of 4, which leaves 6 to
        // scroll.
        for (var row = 0; row < 5; row++)
            NewButton($"row {row}", Box("row", 4, 2, content));
        var list = window.Add(new ScrollView { Content = content });
        Step();

        // A row lies at this height but outside the window, so the tap must hit nothing.
        Tap(0, -3);
        Tap(0, 1);
        // The press happens where the last tap left the pointer, at (0, 1). Dragging up to 1.5
        // scrolls 0.5 of the 6 units, and the release must not count as a click on the row.
        Hands.Push(new InputEvent.Press());
        Hands.Push(new InputEvent.Move(Camera.WorldToScreen(new Vector2(0, 1.5f))));
        Hands.Push(new InputEvent.Release());
        Step();
        Assert.Equal(0.5f / 6, list.Progress, 3);
        // Scrolls far past the end and is held at 6 units, which puts row 4 between 0 and -2,
        // under the next tap.
        Hands.Push(new InputEvent.Wheel(-99));
        Tap(0, -1);

        Assert.Equal(["row 0", "row 4"], Story);
    }

    [Fact]
    public void A_text_field_takes_typing_only_once_it_is_clicked()
    {
        var box = Box("field", 4, 1);
        var field = box.Add(new TextField { Label = box.Add<Label>() });

        // Typed before the click, so it is dropped.
        Hands.Push(new InputEvent.Type('x'));
        Tap(0, 0);
        // The backspace removes the b, which leaves "ac".
        foreach (var character in "ab\bc")
            Hands.Push(new InputEvent.Type(character));
        Step();

        Assert.Equal("ac", field.Text);
    }

    private Button NewButton(string line, SceneObject box)
    {
        var button = box.Add<Button>();
        button.Clicked += () => Story.Add(line);
        return button;
    }

    /// <summary>
    /// Runs a frame after the tap, so its effect is in Story when this returns.
    /// </summary>
    private void Tap(float x, float y)
    {
        Hands.Tap(new Vector2(x, y));
        Step();
    }
}
