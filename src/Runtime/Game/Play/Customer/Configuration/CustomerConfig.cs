namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>The top of a customer type's template; its order builders sit on it or below it.</summary>
public sealed class CustomerConfig : Component, ICustomerConfig
{
    public required SceneObject orderAnchor;
    public required SceneObject nameAnchor;
    public bool isLandlord;
    public bool isBoss;
    public float eatingTime = 3;
    public float patienceRatio = 1;
    public int spawnRatio = 1;

    public string GetId() => Name;

    public CustomerVisual GetVisual() => GetInChildren<CustomerVisual>();

    public SceneObject GetOrderAnchor() => orderAnchor;

    public SceneObject GetNameAnchor() => nameAnchor;

    public bool IsLandlord() => isLandlord;

    public bool IsBossCustomer() => isBoss;

    public float GetEatingTime() => eatingTime;

    public float GetPatienceRatio() => patienceRatio;

    public int GetSpawnRatio() => spawnRatio;

    public IReadOnlyList<IDish> GetOrder(Restaurant restaurant) =>
        AllInChildren<IOrderComponent>().PickRandom().GetOrder(restaurant);

    /// <summary>Whether a chat order may replace the first dish.</summary>
    public bool CanOrderBePatched() => AllInChildren<IOrderComponent>().All(builder => builder.CanBePatched());
}
