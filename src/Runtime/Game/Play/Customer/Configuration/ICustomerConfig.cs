namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>A kind of goblin: its look, its habits and its way of ordering.</summary>
public interface ICustomerConfig
{
    string GetId();

    CustomerVisual GetVisual();

    SceneObject GetOrderAnchor();

    SceneObject GetNameAnchor();

    bool IsLandlord();

    bool IsBossCustomer();

    /// <summary>Seconds a dish at intensity 1.</summary>
    float GetEatingTime();

    /// <summary>A factor on the run's wait time.</summary>
    float GetPatienceRatio();

    /// <summary>The type's weight when the next customer is drawn.</summary>
    int GetSpawnRatio();

    IReadOnlyList<IDish> GetOrder(Restaurant restaurant);
}
