namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies once for each ingredient on the mat, as long as none lies there twice.</summary>
public sealed class IngredientsUniqueUsageCondition : MarkingCondition
{
    protected override bool Marks(IReadOnlyList<IIngredient> mat, int position)
    {
        for (var i = 0; i < mat.Count; i++)
        {
            if (mat.CountOf(mat[i]) > 1)
                return false;
        }
        return true;
    }
}
