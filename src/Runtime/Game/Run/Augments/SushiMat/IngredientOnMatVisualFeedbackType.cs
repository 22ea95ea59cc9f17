namespace Kelmora.Runtime.Game.Run.Augments.SushiMat;

/// <summary>The marks that an augment can put on an ingredient.</summary>
public enum IngredientOnMatVisualFeedbackType
{
    Sparkly,
    Upgraded,
}
