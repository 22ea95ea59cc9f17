namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>The landlord's end, when the run is won.</summary>
public sealed class LandlordExplosion : Component
{
    public const string ExplodeHash = "Explode";

    public required Animator animator;

    public void Explode() => animator.SetTrigger(ExplodeHash);
}
