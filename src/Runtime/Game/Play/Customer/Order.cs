namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>The order bubble: the dishes that a customer still waits for, of which it shows the first few.</summary>
public sealed class Order : Component
{
    private const int MostIconsShown = 3;

    public required OrderItem singleOrderItemPrefab;
    public required SceneObject orderItemsParent;

    private List<OrderEntry> _foods = [];

    public IReadOnlyList<OrderEntry> Entries => _foods;
    public Canvas OrderCanvas => GetInChildren<Canvas>(includeInactive: true);

    public void SetOrder(OrderEntry[] order)
    {
        _foods = [.. order];
        UpdateVisuals();
    }

    public int GetNumberOfFoods() => _foods.Count;

    public bool HasOpenItems() => _foods.Count > 0;

    public bool IsFoodInOrder(IDish dish) => IndexOf(dish) >= 0;

    public void RemoveFromOrder(IDish dish)
    {
        if (IndexOf(dish) is >= 0 and var index)
            _foods.RemoveAt(index);
        UpdateVisuals();
    }

    public IDish GetFirstFoodInOrder() => _foods[0].Food;

    public IDish[] GetFoods() => [.. _foods.Select(entry => entry.Food)];

    /// <summary>The customer is leaving: the bubble goes, and the patience bar with it.</summary>
    public void Hide() => Object.IsActive = false;

    public void UpdateVisuals()
    {
        OrderCanvas.Object.IsActive = HasOpenItems();
        // At once, or the old icons would crowd the new ones for a frame.
        foreach (var icon in orderItemsParent.AllInChildren<OrderItem>(includeInactive: true))
            icon.Object.DestroyNow();
        foreach (var entry in _foods.Take(MostIconsShown))
            Template.Copy(singleOrderItemPrefab, orderItemsParent).SetFood(entry.Food, entry.IsOrderedByTwitch);
    }

    private int IndexOf(IDish dish)
    {
        for (var i = 0; i < _foods.Count; i++)
        {
            if (ReferenceEquals(_foods[i].Food, dish))
                return i;
        }
        return -1;
    }
}
