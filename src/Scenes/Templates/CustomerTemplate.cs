namespace Kelmora.Design;

/// <summary>What every customer has, whatever its type: order bubble, patience bar, name tag and plates.</summary>
public static class CustomerTemplate
{
    private const float AngryBelow = 0.3f;
    private const float PatienceDrop = 78;
    private const float ShortOrderScale = 1.2f;

    // A name tag: the room for its text, which keeps a gap to the next seat's tag, its padding and its height for one
    // line. A viewer's name of the service's longest, in its widest letters, needs three lines.
    private const float NameRoom = 200;
    private const float NamePadding = 10;
    private const float NameLine = 34;
    private const int NameLines = 3;
    private const float NameRim = 10;

    public static SceneObject Build() => Node(
        nameof(Customer),
        Node("Body").Order(FloorLayers.Goblins).As(out var body),
        Bubble().Order(FloorLayers.Orders),
        Node("Patience point").At(84, -258).As(out var patiencePoint),
        NameTag().Order(FloorLayers.Plates - 1).As(out var nameTag),
        Plates().At(0, 8).Order(FloorLayers.Plates),
        LandlordBurst.Build().At(0, -120).Order(FloorLayers.Register))
    .With(
        new StateMachine(),
        new CustomerEatState(),
        new Customer
        {
            body = body,
            wobbleData = Motion.Wobble(0.02f, 2.4f),
            patienceTutorialAnchor = patiencePoint,
            eatingSounds = SoundEffectSelection.Of("goblin/eat"),
            takeFoodSound = SoundEffectSelection.Of("floor/swish"),
            angrySounds = SoundEffectSelection.Of("goblin/angry"),
            hurtSounds = SoundEffectSelection.Of("goblin/hurt"),
            overheadName = nameTag,
        });

    /// <summary>
    /// The order, and under it the patience, which stays in sight while the last dish is eaten. A customer whose
    /// order came out empty (others already wait for every dish there is) shows that it only sits and looks on.
    /// </summary>
    private static SceneObject Bubble() => Node(
        nameof(Order),
        Node(
            "Canvas",
            Node(
                "Speech",
                Box("hud/order-bubble", 90, 90).As(out var paper),
                Picture("hud/order-tail").At(0, 41),
                Node("Dishes").With(new RowLayout { FitPadding = Units.FromPixels(11, 0) }).As(out var dishes))
                .Following(speech => FitAround(dishes, paper, speech)))
            .With(new Canvas())
            .As(out var canvas),
        Node(
            "Looking on",
            Box("hud/order-bubble", 90, 90),
            Picture("hud/order-tail").At(0, 41),
            Picture("hud/order-none"))
            .Scaled(ShortOrderScale)
            .As(out var lookingOn),
        Patience().At(6, PatienceDrop))
    .With(new Order { singleOrderItemPrefab = Template.Define<OrderItem>(Item), orderItemsParent = dishes })
    .Following(bubble => lookingOn.IsActive = !canvas.IsActive && IsWaiting(bubble));

    private static bool IsWaiting(SceneObject bubble) =>
        bubble.FindInParents<Customer>()?.CustomerStateMachine.State is CustomerIdleState;

    /// <summary>A short order is shown larger; three dishes just fit between two seats.</summary>
    private static void FitAround(SceneObject dishes, SceneObject paper, SceneObject speech)
    {
        var count = dishes.Children.Count;
        speech.Scaled(count < 3 ? ShortOrderScale : 1);
        paper.Sized(count * 68 + 22, 90);
    }

    private static SceneObject Item() => Node(
        nameof(OrderItem),
        Box("hud/chat-order", 66, 70).At(0, -2).Expose(out Image chat),
        Box(null, 72, 64).At(0, -2).Expose(out Image dish))
    .Sized(68, 70)
    .With(new OrderItem { orderSprite = dish, backgroundSprite = chat });

    private static SceneObject Patience() => Picture("hud/patience")
        .Holding(
            Box("hud/patience-fill", 124, 14).At(8, 0.5f).Expose(out Image fill),
            Picture("hud/patience-heart").At(-64, 0).Looping(0.45f, (heart, phase) =>
                heart.Scaled(fill.FillAmount < AngryBelow ? 1.2f + 0.2f * Motion.Wave(phase) : 1)))
        .With(new PatienceSlider { fillImage = fill, green = Color.Hex(0x8CE05A), red = Color.Hex(0xFF3B30) });

    /// <summary>
    /// A viewer's name, always whole: on one line where it fits the width between two seats, else broken into two or
    /// three even lines, the tag growing down over its own goblin's head, never sideways into a neighbour's tag.
    /// </summary>
    private static SceneObject NameTag()
    {
        string? laidOut = null;
        return Node(
            "Name",
            Box("hud/name-tag", NameRoom + 2 * NamePadding, NameLine).As(out var tag).Holding(
                Text("", Theme.SmallText, NameRoom, Color.White).At(0, -2).Set<Label>(label =>
                {
                    label.IsRichText = false;
                    label.Wraps = true;
                }).Expose(out Label name)))
        .Following(_ =>
        {
            if (name.Text == laidOut)
                return;
            laidOut = name.Text;
            FitName(tag, name);
        });
    }

    /// <summary>
    /// Breaks the name into as few lines as fit, in the narrowest width that still takes no more of them, so that
    /// the lines come out nearly even, and wraps the tag round them.
    /// </summary>
    private static void FitName(SceneObject tag, Label name)
    {
        var tallest = Theme.SmallText * (1 + (NameLines - 1) * TextLayout.LineHeight);
        name.Object.Sized(NameRoom, tallest);
        var (lines, size) = (name.Layout.LineCount, name.Layout.FontSize);
        var (narrow, wide) = (0f, NameRoom);
        while (lines > 1 && wide - narrow > 1)
        {
            var width = (narrow + wide) / 2;
            name.Object.Sized(width, tallest);
            if (name.Layout.LineCount == lines && name.Layout.FontSize == size)
                wide = width;
            else
                narrow = width;
        }
        name.Object.Sized(wide, tallest);

        var text = name.Layout.Size * Units.PixelsPerUnit;
        // Lines above and below the first would otherwise run into the tag's rim.
        var rim = name.Layout.LineCount > 1 ? NameRim : 0;
        var height = MathF.Max(NameLine, text.Y + NameLine - Theme.SmallText + rim);
        tag.Sized(MathF.Max(height, text.X + 2 * NamePadding), height).At(0, (height - NameLine) / 2);
    }

    private static SceneObject Plates()
    {
        var stack = new PlateStack
        {
            singlePlatePrefab = Template.Define<SinglePlate>(Plate),
            stinkyParticles = Effects.Smell().Order(1).Get<ParticleSystem>(),
        };
        var node = Node(nameof(PlateStack), stack.stinkyParticles.Object, PlatesHint().As(out var hint));
        return node.Sized(150, 130).With(stack).Tappable(node, () => stack.PlatesCollectable, "floor/plates")
            .Following(_ => hint.IsActive = stack.PlatesCollectable && IsHeldUpBy(stack));
    }

    /// <summary>When the boss's rush is over, the floor waits for the plates of the guests who have eaten.</summary>
    private static bool IsHeldUpBy(PlateStack stack) =>
        World.Find<GameStateMachine>()?.CurrentState is EndBossBattle
        && stack.Customer.CustomerStateMachine.State is CustomerIsLeavingFedState or WaitForCleanUpAfterCustomerLeftState;

    private static SceneObject PlatesHint() => Node(
        "Plates hint",
        TapHint.Build("Floor_ClearPlates", 170).At(0, -60).Bobbing(0, 6, 0.9f).Pulsing(0.05f, 0.6f))
        .Order(FloorLayers.Orders);

    private static SceneObject Plate() =>
        Node(nameof(SinglePlate), Picture("stations/plate").At(0, 22))
            .With(new SinglePlate { height = Units.FromPixels(12) });
}
