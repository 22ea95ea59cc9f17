namespace Kelmora.Runtime.Game.Control.GameOver;

/// <summary>Why a run was lost, which its result screen tells the player.</summary>
public enum RunLoss
{
    /// <summary>The landlord ran out of patience before the rent was paid.</summary>
    LandlordOutOfPatience,

    /// <summary>After the boss, the money fell short of the last rent.</summary>
    LastRentShort,
}
