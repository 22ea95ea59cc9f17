namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The day clock, with the points and the rents paid. Boss time longer than a day adds rings to it.</summary>
public sealed class DayTimeHUD : Component
{
    /// <summary>The first ring; further rings are made in its likeness.</summary>
    public required Image clockImage;

    public required Label pointsLabel;
    public required Label rentsNeededLabel;

    /// <summary>A ring's fill at an empty day (X) and at a full one (Y).</summary>
    public Vector2 runTimeImageFillConfig = new(0, 1);

    public Color minColor = Color.White;
    public Color maxColor = Color.White;
    public List<Image> fillImages = [];

    private readonly StateMachine _stateMachine = new();
    private readonly NumberText _pointsText = new("{0:n0}BP");
    private readonly NumberText _rentsText = new("{0}/{1}");

    public SceneObject FillParent => clockImage.Object.Parent!;

    /// <summary>Counts the points down into boss time. Call it while the run still has them.</summary>
    public void CountUpBossTime() => _stateMachine.ChangeState<DayTimeCountState>();

    /// <summary>Adds the day's points to the run, and counts the time that was left into them.</summary>
    public void CountDownTimeLeft() => _stateMachine.ChangeState<DayTimeCountDownEndOfDay>();

    public bool IsCounting() => _stateMachine.GetState<DayTimeState>()?.IsCounting() ?? false;

    public void UpdateRentsNeededLabel()
    {
        var needed = RunData.ActiveData.GetRentsNeeded();
        rentsNeededLabel.Text = _rentsText.Of(Math.Min(RunData.ActiveData.GetCountOfRentsPaid(), needed), needed);
    }

    public void UpdatePointsLabel(float points) => pointsLabel.Text = _pointsText.Of(points);

    public void UpdateTime(float days)
    {
        var rings = (int)MathF.Ceiling(days);
        while (fillImages.Count < rings)
            fillImages.Add(NewRing());
        while (fillImages.Count > Math.Max(1, rings))
        {
            fillImages[^1].Object.Destroy();
            fillImages.RemoveAt(fillImages.Count - 1);
        }
        for (var i = 0; i < rings; i++)
        {
            fillImages[i].Color = Color.Lerp(minColor, maxColor, (float)i / rings);
            fillImages[i].FillAmount = Maths.Lerp(runTimeImageFillConfig.X, runTimeImageFillConfig.Y, days - i);
        }
    }

    protected override void OnCreate()
    {
        Object.Add(_stateMachine).ChangeState<DayTimeIdleState>();
        fillImages.Add(clockImage);
    }

    protected override void OnFrame() => _stateMachine.State?.OnUpdate();

    private Image NewRing()
    {
        var first = clockImage.Object;
        var ring = SceneObject.Create(first.Name + Template.CopySuffix, FillParent);
        (ring.LocalPosition, ring.LocalScale, ring.Size) = (first.LocalPosition, first.LocalScale, first.Size);
        (ring.LocalRotation, ring.SortingOrder) = (first.LocalRotation, first.SortingOrder);
        return ring.Add(new Image
        {
            Sprite = clockImage.Sprite,
            KeepsAspect = clockImage.KeepsAspect,
            FillMethod = clockImage.FillMethod,
        });
    }
}
