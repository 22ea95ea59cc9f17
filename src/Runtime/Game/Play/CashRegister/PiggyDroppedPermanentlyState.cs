namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>Down until the waiting landlord is paid.</summary>
public sealed class PiggyDroppedPermanentlyState : PiggyDroppedState;
