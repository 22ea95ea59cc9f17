namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>A state of the sushi mat.</summary>
public abstract class SushiMatState : State
{
    protected Mat Mat => Get<Mat>();

    /// <returns>Whether the mat took the ingredient.</returns>
    public abstract bool OnAddIngredient(IIngredient food);

    public abstract void OnRoll();
}
