using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Design;

/// <summary>
/// The controls and furniture that screens are made of. A control's object carries the given name and the engine's
/// component; pictograms are named without their folder, and texts by their keys.
/// </summary>
public static class Widgets
{
    public const float SignHeight = 104;
    public const float RowWidth = 720;

    private const string ClickSound = "ui/click";
    private const float SignText = 42;
    private const float PictogramSize = 64;
    private const float RowHeight = 100;

    public static SceneObject Pictogram(string id, float size = PictogramSize) => Box($"pictograms/{id}", size, size);

    /// <summary>A line of text that is looked up by its key.</summary>
    public static SceneObject Caption(string key, float size, float width, Color? color = null) =>
        Text(key, size, width, color).Localized();

    /// <summary>A wooden sign that is a <see cref="Button"/>.</summary>
    public static SceneObject Sign(
        string name, string pictogram, string key, SignPaint paint = SignPaint.Wood, float width = 340,
        string sound = ClickSound) =>
        Sign(name, paint, width, sound,
            Pictogram(pictogram).At(62 - width / 2, -8),
            SignLettering(key, paint, width - 130).Localized().At(32, -8));

    /// <summary>A sign with contents of the caller's own.</summary>
    public static SceneObject Sign(
        string name, SignPaint paint, float width, string sound, params IEnumerable<SceneObject> contents) =>
        Pressable(name, new Button(), Box(BoardOf(paint), width, SignHeight).Holding(contents), sound);

    public static SceneObject SignLettering(string text, SignPaint paint, float width) => paint == SignPaint.Wood
        ? Text(text, SignText, width)
        : Text(text, SignText, width, Theme.Paper).Outlined();

    public static SceneObject BackSign(Action goBack) => Sign("Back", "back", "Menu_Back", width: 280).OnClick(goBack);

    /// <summary>A round control with only a pictogram; a <see cref="Button"/> unless told otherwise.</summary>
    public static SceneObject Knob(string name, string pictogram, float size = 96, PointerTarget? target = null) =>
        Pressable(name, target ?? new Button(),
            Box("ui/knob", size, size).Holding(Pictogram(pictogram, size * 0.58f).At(0, -size * 0.04f)));

    /// <summary>Makes any face answer the pointer in picture and sound. The face's size is the tap area.</summary>
    public static SceneObject Pressable(
        string name, PointerTarget target, SceneObject face, string? sound = ClickSound) =>
        new SceneObject(name) { Size = face.Size }.Holding(face).With(target, new PointerFeedback
        {
            face = face,
            hoverSound = AudioClip.Load("ui/hover"),
            pressSound = sound is null ? null : SoundEffectSelection.Of(sound),
        });

    public static SceneObject OnClick(this SceneObject node, Action action) =>
        node.Set<Button>(button => button.Clicked += action);

    /// <summary>Darkens what lies behind a screen and keeps taps away from it.</summary>
    public static SceneObject Shade(float opacity = 0.8f) =>
        Fill(Theme.Night.Faded(opacity)).Named(nameof(Shade)).With(new ClickArea());

    /// <summary>A framed sheet of paper; keep its contents 56 pixels from the edge.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<SceneObject> contents) =>
        Box("ui/panel", width, height).With(new ClickArea()).Holding(contents);

    /// <summary>A panel that stacks its active rows and is just large enough for them.</summary>
    public static SceneObject StackPanel(params IEnumerable<SceneObject> rows) => Panel(0, 0, rows).With(
        new RowLayout { IsVertical = true, Spacing = Units.FromPixels(14), FitPadding = Units.FromPixels(76, 60) });

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> items) =>
        Node(nameof(Row), items).With(new RowLayout { Spacing = Units.FromPixels(spacing) });

    /// <summary>A screen's title on a red ribbon.</summary>
    public static SceneObject Heading(string key, float width = 620) => Box("ui/ribbon", width, 116).Holding(
        Caption(key, 52, width - 160, Theme.Paper).Outlined().At(0, -14));

    /// <summary>The shop's curtain across the top of the screen.</summary>
    public static SceneObject Curtain()
    {
        const int PairWidth = 240;
        return Node(nameof(Curtain), Enumerable.Range(0, (int)ScreenWidth / PairWidth)
            .Select(pair => Picture("ui/curtain").OnScreen((pair + 0.5f) * PairWidth, 66)));
    }

    /// <summary>A coloured tag with light text.</summary>
    public static SceneObject Tag(Color color, float width, string text = "", float size = Theme.BodyText) =>
        Box("ui/pill", width, size * 1.5f).Tinted(color).Holding(Text(text, size, width - 16, Color.White));

    /// <summary>A line of a panel: a pictogram and a caption on the left, the given control on the right.</summary>
    public static SceneObject LabelledRow(string pictogram, string key, SceneObject control)
    {
        const float Edge = RowWidth / 2 - 22;
        const float CaptionWidth = 240;
        return Box("ui/well", RowWidth, RowHeight).Named(key).Holding(
            Pictogram(pictogram).At(PictogramSize / 2 - Edge, 0),
            Caption(key, 36, CaptionWidth).Aligned(TextAlignment.Start).At(84 + CaptionWidth / 2 - Edge, 0),
            control.At(Edge - control.Size.X * Units.PixelsPerUnit / 2, 0));
    }

    /// <summary>A maki roll that slides along a groove: a <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(string name)
    {
        var (toggle, on, off) = (new Toggle(), Sprite.Load("ui/toggle-on"), Sprite.Load("ui/toggle-off"));
        return Pressable(name, toggle, Box("ui/toggle-off", 148, 76).Expose(out Image groove))
            .Following(_ => groove.Sprite = toggle.IsOn ? on : off);
    }

    /// <summary>A row with a bar between two knobs. The row is the <see cref="Slider"/> and hides as a whole.</summary>
    public static SceneObject SliderRow(string pictogram, string key)
    {
        var bar = Box("ui/slider-track", 256, 44).Holding(
            Box("ui/slider-fill", 240, 28).Expose(out Image fill).Set<Image>(image => image.KeepsAspect = false));
        return LabelledRow(pictogram, key, Stepper(bar, out var left, out var right))
            .With(new Slider { left = left, right = right, fill = fill });
    }

    /// <summary>A row with a text between two knobs: a <see cref="Selection"/>.</summary>
    public static SceneObject PickerRow(string pictogram, string key)
    {
        var text = Text("", Theme.BodyText, 256);
        return LabelledRow(pictogram, key, Stepper(text, out var left, out var right))
            .With(new Selection { left = left, right = right, label = text.Get<Label>() });
    }

    /// <summary>A <see cref="TextField"/> that shows a hint while it is empty.</summary>
    public static SceneObject Field(string name, string hintKey, float width = 400)
    {
        var text = Text("", 32, width - 44).Aligned(TextAlignment.Start);
        var hint = Caption(hintKey, Theme.BodyText, width - 44, Theme.FadedInk).Aligned(TextAlignment.Start);
        return Box("ui/field", width, 76).Named(name).Holding(text, hint)
            .With(new TextField { Label = text.Get<Label>() }, out var field)
            .Following(_ => hint.IsActive = field.Text.Length == 0 && !field.HasFocus);
    }

    /// <summary>An empty grid that grows with its children, for a <see cref="ScrollList"/>.</summary>
    public static SceneObject Grid(int columns, float spacing, float padding = 0) => Node(nameof(Grid)).With(
        new GridLayout
        {
            Columns = columns,
            Spacing = Units.FromPixels(spacing),
            FitPadding = Units.FromPixels(0, padding),
        });

    /// <summary>A window on taller content, with a scroll bar just outside its right edge.</summary>
    public static SceneObject ScrollList(float width, float height, SceneObject content, float barInset = 20)
    {
        var window = Node("Window", content).Sized(width, height)
            .With(new ClickArea()).With(new ScrollView { Content = content }, out var view);
        var length = height - 2 * barInset;
        var bar = Node("Scroll bar",
            Box("ui/scroll-track", 24, length),
            Box("ui/scroll-handle", 36, 130).As(out var handle)).Sized(64, length).At(width / 2 + 32, 0)
            .With(new ClickArea(), new ScrollBar { view = view, handle = handle });
        return Node(nameof(ScrollList), window, bar).Sized(width, height);
    }

    /// <summary>A pointing hand and a line that ask for a tap anywhere.</summary>
    public static SceneObject TapPrompt(string key) => Node(nameof(TapPrompt),
        Box("ui/pill", 480, 84).Tinted(Theme.Night.Faded(0.7f)),
        Box("ui/cursor", 60, 60).At(-180, 2).Breathing(0.12f, seconds: 1),
        Caption(key, 38, 360, Theme.Paper).At(34, 0));

    /// <summary>
    /// The last child of a screen that opens by itself: it flashes as the screen arrives, plays the sound if given,
    /// keeps every tap off the screen for so many seconds and then shows what waited for it. Over the floor, it
    /// later flashes at a tap that lands where the floor had something to tap and meets nothing of the screen, so
    /// that a finger still serving is told to look up; such a screen keeps what decides out of that reach.
    /// </summary>
    public static SceneObject ArrivalGuard(
        float seconds, string? sound = null, bool overTheFloor = false, bool followsAGuard = false,
        params SceneObject[] showWhenReady)
    {
        var node = Fill(Color.White.Faded(0.35f)).Named(nameof(TapGuard)).Order(1).Expose(out Image flash);
        if (sound is not null)
            node.With(new AudioSource
            {
                Clip = AudioClip.Load(sound),
                Output = LooseSoundEffect.FindSoundEffectsMixerGroup(uiSoundEffect: true),
            });
        return node.With(new Collider(), new TapGuard
        {
            seconds = seconds,
            floorReach = overTheFloor ? FloorPlan.Reach : [],
            followsAGuard = followsAGuard,
            flash = flash,
            showWhenReady = showWhenReady,
        });
    }

    /// <summary>A source that plays a sound of the user interface whenever its object appears.</summary>
    public static AudioSource Chime(string id) => new()
    {
        Clip = AudioClip.Load(id),
        PlaysOnEnable = true,
        Output = LooseSoundEffect.FindSoundEffectsMixerGroup(uiSoundEffect: true),
    };

    private static SceneObject Stepper(SceneObject display, out Button left, out Button right) =>
        Node(nameof(Stepper), Knob("Less", "left", 68).At(-168, 0).Expose(out left), display,
            Knob("More", "right", 68).At(168, 0).Expose(out right)).Sized(404, 68);

    private static string BoardOf(SignPaint paint) => paint switch
    {
        SignPaint.Green => "ui/sign-green",
        SignPaint.Red => "ui/sign-red",
        _ => "ui/sign",
    };
}
