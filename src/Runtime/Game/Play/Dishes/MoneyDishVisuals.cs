namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>Stacks the bills of a paid rent on its dish.</summary>
public sealed class MoneyDishVisuals : Component
{
    private const int MostBillsShown = 30;
    private const float FirstBillHeight = 0.45f;
    private const float BillThickness = 0.25f;

    /// <summary>
    /// From the first bill to the last, in world units. A bigger rent packs its bills closer, so that even the last
    /// rent's stack stays under the day clock as it rides by, and under the top bar at the landlord's seat.
    /// </summary>
    private const float TallestStack = 3.6f;
    private const int BillSortingOrder = 2;

    /// <summary>The dish's own picture is the first bill.</summary>
    public void VisualizeMoney(FoodServing serving)
    {
        var count = Math.Min(serving.UsedIngredients.Count, MostBillsShown);
        var thickness = count > 2 ? MathF.Min(BillThickness, TallestStack / (count - 2)) : BillThickness;
        for (var i = 1; i < count; i++)
        {
            var bill = SceneObject.Create("Bill", Object);
            bill.LocalPosition = new Vector2(0, FirstBillHeight + thickness * (i - 1));
            bill.LocalScale = Get<Dish>().spriteRenderer.Object.LocalScale;
            bill.SortingOrder = BillSortingOrder;
            bill.Add(new SpriteRenderer { Sprite = serving.Dish.GetDishSprite() });
        }
    }
}
