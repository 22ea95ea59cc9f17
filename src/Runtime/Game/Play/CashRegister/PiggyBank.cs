namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>The cash register. It drops into reach when the rent is due or affordable, and a tap pays it.</summary>
public sealed class PiggyBank : Component, IRestaurantInteractable, ITapHandler
{
    public const string Appear = "Appear";
    public const string Hide = "Hide";

    public SceneObject? bill;

    /// <summary>Its local position is where the dropped register rests; the raised one rests at zero.</summary>
    public required SceneObject droppedPosition;

    public required SceneObject chainsAndLock;

    /// <summary>Raised after the rent has been taken and served.</summary>
    public event Action? OnRentPaid;

    public bool Interactable { get; set; }

    public Vector2 DroppedPosition => droppedPosition.LocalPosition;
    public StateMachine StateMachine => Object.GetOrAddComponent<StateMachine>();
    public Restaurant Restaurant => GetInParents<Restaurant>();

    private PiggyState? CurrentState => StateMachine.GetState<PiggyState>();

    public void OnUpdate() => CurrentState?.OnUpdate();

    /// <summary>Drops for as long as the rent can be paid.</summary>
    public void DropPiggyTemporary() => CurrentState?.OnDropTemporary();

    /// <summary>Drops until the rent is paid.</summary>
    public void DropPiggyPermanently() => CurrentState?.OnDrop();

    public void PressPiggy() => CurrentState?.OnClick();

    public void OnTap()
    {
        if (Interactable)
            PressPiggy();
    }

    public void AnimateBill() => Get<Animator>().SetTrigger(Appear);

    public void HideBill() => Get<Animator>().SetTrigger(Hide);

    public void PlayCashMoneySound() => Find<AudioSource>()?.Play();

    public void SetChainVisibility() => chainsAndLock.IsActive = !RunData.ActiveData.CanPayRent();

    public void CallOnRentPaid() => OnRentPaid?.Invoke();

    public void ClearOnRentPaidListeners() => OnRentPaid = null;

    protected override void OnEnable() => StateMachine.ChangeState<PiggyWaitState>();
}
