/*
 * Supplies the configured ingredient's name through ColorAsBlack and ignores the owned count, so
 * the text is the same for each copy.
 */
using Kelmora.Runtime.Game.Scriptables;
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The name of an ingredient.</summary>
public sealed class IngredientNameStringVariable : StringVariable
{
    public required Ingredient ingredient;

    public override string GetVariableText(int alreadyOwned) => TMPFormat.ColorAsBlack(ingredient.GetName());
}
