namespace Kelmora.Design;

/// <summary>A boss: its figure, the line it enters with, and the gloom it brings over the cave wall.</summary>
public static class BossTemplate
{
    public static SceneObject Build(string name, BossLook look)
    {
        var boss = Node(
            name,
            Picture(look.mask).Order(FloorLayers.BossMask).Expose(out SpriteRenderer mask),
            Picture(look.figure).Order(FloorLayers.Boss).Looping(2.4f, Breathe).As(out var figure),
            Line(look).At(500, -230).Order(FloorLayers.BossLine).As(out var line));
        mask.Object.Following(gloom => KeepOnTheWall(gloom, boss));
        return boss.With(
            new Boss { visuals = figure, masks = [mask], text = line, maskStrength = look.maskStrength },
            new AudioSource { Clip = AudioClip.Load("floor/boss"), Output = Mixer.Floor, PlaysOnEnable = true });
    }

    private static void Breathe(SceneObject figure, float phase) =>
        figure.Scaled(1 - 0.012f * Motion.Wave(phase), 1 + 0.02f * Motion.Wave(phase));

    /// <summary>The gloom stays where it is while the boss moves, and lifts as the boss leaves.</summary>
    private static void KeepOnTheWall(SceneObject gloom, SceneObject boss)
    {
        gloom.Position = Px(0, -280);
        var fromTheLeft = boss.Position.X * Units.PixelsPerUnit + ScreenWidth / 2;
        gloom.Opacity = Maths.Clamp01((fromTheLeft + FloorPlan.Wings) / (FloorPlan.BossCornerX + FloorPlan.Wings));
    }

    private static SceneObject Line(BossLook look) => Box("hud/speech", 640, 200).Holding(
        Picture("hud/order-tail").At(-314, 0).Turned(-90).Scaled(1.25f),
        Paragraph(look.entranceKey, 36, 560, 130).Localized().At(-3, 4),
        Box("ui/sign-red", 280, 68).At(-140, -100)
            .Holding(Text(look.nameKey, 38, 240, Theme.Paper).Localized().Outlined().At(0, -3)));
}
