namespace Kelmora.Design;

/// <summary>
/// The words that scenes are written in, so that the code has the shape of the tree it builds. Lengths are design
/// pixels (1920 x 1080) with y pointing down, as in the art.
/// </summary>
public static class Kit
{
    public const float ScreenWidth = 1920;
    public const float ScreenHeight = 1080;

    /// <summary>An offset in design pixels, y down, as world units.</summary>
    public static Vector2 Px(float x, float y) => Units.FromPixels(x, -y);

    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>A picture at its own size.</summary>
    public static SceneObject Picture(string id)
    {
        var sprite = Sprite.Load(id);
        return new SceneObject(id) { Size = sprite.Size }.With(new SpriteRenderer { Sprite = sprite });
    }

    /// <summary>A picture fitted, or stretched by its slices, into a box; without an id, code sets it later.</summary>
    public static SceneObject Box(string? id, float width, float height) =>
        Node(id ?? nameof(Image)).Sized(width, height).With(new Image { Sprite = id is null ? null : Sprite.Load(id) });

    /// <summary>A plain tinted area.</summary>
    public static SceneObject Fill(Color color, float width = ScreenWidth, float height = ScreenHeight) =>
        Node(nameof(Fill)).Sized(width, height).With(new Image { Sprite = Sprite.Blank, Color = color });

    /// <summary>A line of text, in ink unless told otherwise, that shrinks to fit its width.</summary>
    public static SceneObject Text(string text, float size, float width, Color? color = null) =>
        Node(nameof(Label)).Sized(width, size * 1.3f)
            .With(new Label { Text = text, FontSize = size, Color = color ?? Theme.Ink });

    /// <summary>Text that wraps in a box and shrinks to fit it.</summary>
    public static SceneObject Paragraph(string text, float size, float width, float height, Color? color = null) =>
        Text(text, size, width, color).Sized(width, height).Set<Label>(label => label.Wraps = true);

    /// <summary>A source for a sound of the floor.</summary>
    public static AudioSource FloorSound(string id, bool loops = false) =>
        new() { Clip = AudioClip.LoadVariants(id)[0], Loops = loops, Output = Mixer.Floor };

    /// <summary>A source that loops a piece of music from the moment its scene is loaded.</summary>
    public static AudioSource Music(string id) =>
        new() { Clip = AudioClip.Load(id), Loops = true, PlaysOnEnable = true, Output = Mixer.Music };

    public static SceneObject Holding(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static SceneObject With(this SceneObject node, params IEnumerable<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Adds a component and hands it out for wiring.</summary>
    public static SceneObject With<T>(this SceneObject node, T component, out T added) where T : Component =>
        node.With(added = component);

    /// <summary>Hands the object out for wiring.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject same) => same = node;

    /// <summary>Hands out the first component of a type on or below the object.</summary>
    public static SceneObject Expose<T>(this SceneObject node, out T component) where T : Component
    {
        component = node.GetInChildren<T>(includeInactive: true);
        return node;
    }

    /// <summary>Adjusts the first component of a type on or below the object.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> adjust) where T : Component
    {
        adjust(node.GetInChildren<T>(includeInactive: true));
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Places the object relative to its parent.</summary>
    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.LocalPosition = Px(x, y);
        return node;
    }

    /// <summary>Places the object from the screen's top left; its parents must sit in the screen's middle.</summary>
    public static SceneObject OnScreen(this SceneObject node, float x, float y) =>
        node.At(x - ScreenWidth / 2, y - ScreenHeight / 2);

    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        node.Size = Units.FromPixels(width, height);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float x, float? y = null)
    {
        node.LocalScale = new Vector2(x, y ?? x);
        return node;
    }

    /// <summary>Turns the object anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static SceneObject Order(this SceneObject node, int sortingOrder)
    {
        node.SortingOrder = sortingOrder;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.IsActive = false;
        return node;
    }

    public static SceneObject Tinted(this SceneObject node, Color color) =>
        node.Set<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Outlined(this SceneObject node, float width = 4, Color? color = null) =>
        node.Set<Label>(label => (label.OutlineWidth, label.OutlineColor) = (width, color ?? Theme.Ink));

    public static SceneObject Aligned(this SceneObject node, TextAlignment alignment) =>
        node.Set<Label>(label => label.Horizontal = alignment);

    /// <summary>Makes the label's text the key under which its real text is looked up.</summary>
    public static SceneObject Localized(this SceneObject node) =>
        node.Expose(out Label label).With(new localizestringevent2 { key = label.Text, label = label });

    /// <summary>Gives the object an endless movement; the pose is called with a phase from 0 to 1.</summary>
    public static SceneObject Looping(
        this SceneObject node, float seconds, Action<SceneObject, float> pose, bool realTime = false) =>
        node.With(new Animator
        {
            Idle = new(seconds, phase => pose(node, phase), Loops: true),
            UsesRealTime = realTime,
        });
}
