namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>Stacks the bills of a paid rent on its dish.</summary>
public sealed class MoneyDishVisuals : Component
{
    private const int MostBillsShown = 30;
    private const float FirstBillHeight = 0.45f;
    private const float BillThickness = 0.25f;
    private const int BillSortingOrder = 2;

    /// <summary>The dish's own picture is the first bill.</summary>
    public void VisualizeMoney(FoodServing serving)
    {
        for (var i = 1; i < Math.Min(serving.UsedIngredients.Count, MostBillsShown); i++)
        {
            var bill = SceneObject.Create("Bill", Object);
            bill.LocalPosition = new Vector2(0, FirstBillHeight + BillThickness * (i - 1));
            bill.LocalScale = Get<Dish>().spriteRenderer.Object.LocalScale;
            bill.SortingOrder = BillSortingOrder;
            bill.Add(new SpriteRenderer { Sprite = serving.Dish.GetDishSprite() });
        }
    }
}
