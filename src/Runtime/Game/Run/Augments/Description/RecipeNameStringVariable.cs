using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The name of the dish that the augment unlocks.</summary>
public sealed class RecipeNameStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        TMPFormat.ColorAsBlack(Augment.recipeToUnlock?.GetDishName() ?? "");
}
