namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>A straight track. Its dishes are its children, kept in the order of their positions.</summary>
public sealed class ConveyorBelt : Component
{
    public required SceneObject startPosition;
    public required SceneObject endPosition;
    public float speedModifier = 1;
    public bool forwardSorting = true;
    public BeltSelector beltSelector = BeltSelector.Serving;

    private readonly List<Dish> _sorted = [];

    public Dish[] Dishes => AllOnChildren<Dish>();

    /// <summary>Belt lengths run so far, so that the slats keep pace with the dishes.</summary>
    public float Travelled { get; private set; }

    public void OnUpdate()
    {
        var seconds = RunData.ActiveData.GetIntensityAdjustedDeltaTime(Clock.Delta);
        Travelled += GetInParents<Restaurant>().GetConveyorSpeed() * seconds * speedModifier;
        foreach (var dish in Dishes)
            dish.SetVisuals();
        SortDishes();
    }

    public Vector2 GetPositionOnConveyorBelt(float currentPosition) =>
        Vector2.Lerp(startPosition.Position, endPosition.Position, Maths.Clamp01(currentPosition));

    /// <summary>The same place in the coordinates of the belt's own object, which its dishes hang from.</summary>
    /// <remarks>Every dish asks in every tick, so the ends are taken from their siblings' places directly.</remarks>
    public Vector2 GetLocalPositionOnConveyorBelt(float currentPosition) =>
        Vector2.Lerp(InBelt(startPosition), InBelt(endPosition), Maths.Clamp01(currentPosition));

    private Vector2 InBelt(SceneObject end)
    {
        var track = Object;
        if (end.Parent == track.Parent && track.LocalRotation == 0 && track.LocalScale is { X: not 0, Y: not 0 })
            return (end.LocalPosition - track.LocalPosition) / track.LocalScale;
        return track.ToLocal(end.Position) ?? Vector2.Zero;
    }

    public int CountPoops()
    {
        var count = 0;
        foreach (var dish in Dishes)
        {
            if (dish.IsPoop)
                count++;
        }
        return count;
    }

    public void SortDishes()
    {
        // An insertion sort: stable, so that level dishes do not flicker, and linear on a belt already in order.
        var direction = forwardSorting ? 1 : -1;
        foreach (var dish in Dishes)
        {
            var place = _sorted.Count;
            while (place > 0 && (_sorted[place - 1].Position01 - dish.Position01) * direction > 0)
                place--;
            _sorted.Insert(place, dish);
        }
        for (var i = 0; i < _sorted.Count; i++)
            _sorted[i].Object.SetSiblingIndex(i);
        _sorted.Clear();
    }
}
