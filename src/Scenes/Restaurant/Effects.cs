/*
 * Holds ready-made particle nodes for the floor and the marks for augmented food. The particle
 * methods differ in their numbers: the node's size is set beside the system, and speeds are given
 * in design pixels through Px, where a negative y points up. Marks combines sparkles and chevrons
 * under one VisualFeedbackOrganizer, which ties each kind of feedback to the component that shows
 * it.
 */
namespace Kelmora.Design;

/// <summary>The floor's particles and the marks that augments put on food.</summary>
public static class Effects
{
    /// <summary>
    /// Serves both as the number of chevron pictures and as the top of their strength range, so
    /// raising it needs another effects/upgraded picture for each step.
    /// </summary>
    private const int UpgradeSteps = 3;

    public static SceneObject Steam(float rate) => Node(nameof(Steam)).Sized(60, 10).With(new ParticleSystem
    {
        Sprite = Sprite.Load("effects/steam"),
        Color = Color.White.Faded(0.85f),
        Rate = rate,
        Lifetime = 1.1f,
        Velocity = Px(0, -75),
        Scatter = Px(22, 12),
        StartScale = 0.4f,
        Spin = 60,
    });

    /// <summary>
    /// Slower than the steam and with less scatter, so the wisps stay close together: at 32 pixels
    /// a second for 1.4 seconds they rise about 45 pixels.
    /// </summary>
    public static SceneObject Smell(float rate = 2.5f) => Node(nameof(Smell)).Sized(80, 6).With(new ParticleSystem
    {
        Sprite = Sprite.Load("effects/smell"),
        Rate = rate,
        Lifetime = 1.4f,
        Velocity = Px(0, -32),
        Scatter = Px(8, 6),
        StartScale = 0.6f,
    });

    /// <summary>
    /// The rate is zero unless the caller gives one. Marks relies on this and leaves the emission
    /// to its feedback component.
    /// </summary>
    public static SceneObject Sparkles(float width, float height, float rate = 0) =>
        Node(nameof(Sparkles)).Sized(width, height).With(new ParticleSystem
        {
            Sprite = Sprite.Load("effects/sparkle"),
            Rate = rate,
            Lifetime = 0.7f,
            Velocity = Px(0, -16),
            EndScale = 0.4f,
            Spin = 90,
        });

    /// <summary>Specks that drift up from the glow mushrooms.</summary>
    public static SceneObject Spores() => Node(nameof(Spores)).Sized(ScreenWidth, 160).With(new ParticleSystem
    {
        Sprite = Sprite.Load("effects/spore"),
        Rate = 2.5f,
        Lifetime = 6,
        Velocity = Px(0, -16),
        Scatter = Px(14, 8),
        EndScale = 0.5f,
        Glows = true,
    });

    /// <summary>
    /// Starts above the top edge and does not play until something sets it going. The node has the
    /// screen's width and no height, so the coins set out from a line, and the acceleration makes
    /// them fall faster on the way down.
    /// </summary>
    public static SceneObject MoneyRain() => Node(nameof(MoneyRain)).OnScreen(960, -30).Sized(ScreenWidth, 0)
        .With(new ParticleSystem
        {
            Sprite = Sprite.Load("effects/coin"),
            IsPlaying = false,
            Rate = 30,
            Lifetime = 1.8f,
            Velocity = Px(0, 250),
            Scatter = Px(40, 100),
            Acceleration = Px(0, 500),
            Spin = 240,
        });

    /// <summary>Pictures that are thrown up all at once by <see cref="ParticleSystem.Burst"/> and fall back.</summary>
    public static SceneObject Fountain(string picture, float speed, float seconds) =>
        Node(nameof(Fountain)).With(new ParticleSystem
        {
            Sprite = Sprite.Load(picture),
            Lifetime = seconds,
            Velocity = Px(0, -speed / 2),
            Scatter = Px(speed, speed * 0.7f),
            Acceleration = Px(0, speed * 1.5f / seconds),
            EndScale = 0.6f,
            Spin = 300,
        });

    /// <summary>Sparkles over a box, and chevrons at its top right corner.</summary>
    public static SceneObject Marks(float width, float height)
    {
        // Strengths from 0 to 4 are paired with emissions from 3 to 12, so even the weakest mark
        // has some sparkle.
        var sparkly = new ParticleSystemVisualFeedback { strengthRange = new(0, 4), emission = new(3, 12) };
        // The array matters: the chevrons are used twice below, once for their animators and once
        // as children. A lazy query would build a second set, and the feedback would then drive
        // chevrons that are not on the screen.
        var chevrons = Enumerable.Range(1, UpgradeSteps)
            .Select(step => Picture($"effects/upgraded-{step}").Bobbing(0, 3, seconds: 0.8f))
            .ToArray();
        // The animators stand in the order of the steps, from 1 to 3, matching the strength range.
        // Each chevron must have an Animator by now, which is why Bobbing is applied when it is
        // built.
        var upgraded = new AnimationSelectionVisualFeedback
        {
            strengthRange = new(1, UpgradeSteps),
            animators = [.. chevrons.Select(chevron => chevron.Get<Animator>())],
        };
        // Both marks start hidden. The chevrons sit 8 pixels in from the right edge and 4 down
        // from the top: for a box of 120 by 80 that is (52, -36) from its middle.
        return Node(
            nameof(Marks),
            Sparkles(width, height).With(sparkly).Hidden(),
            Node("Upgraded", chevrons).At(width / 2 - 8, 4 - height / 2).With(upgraded).Hidden())
        .Order(1)
        .With(new VisualFeedbackOrganizer
        {
            visualFeedbackEntries =
            [
                new() { type = IngredientOnMatVisualFeedbackType.Sparkly, feedback = sparkly },
                new() { type = IngredientOnMatVisualFeedbackType.Upgraded, feedback = upgraded },
            ],
        });
    }
}
