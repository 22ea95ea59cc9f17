namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>What a pop-up tells of; a paying customer sends one of each up from one spot, each on its own line.</summary>
public enum PopUpKind
{
    Money,
    Tip,
    Experience,
}
