namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The colours and wording of one kind of pop-up, and which kind it is.</summary>
public readonly record struct PopUpConfig(
    Color PositiveColor, Color NegativeColor, string PostFix, string PreFix, PopUpKind Kind);
