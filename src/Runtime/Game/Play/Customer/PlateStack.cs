/*
 * Keeps the dirty plates and the dish being eaten as children of one object, and looks them up on
 * each request instead of storing a count. A meal goes through GrabFood and then FinishFood, which
 * may leave a plate behind. Taps are passed to the customer, whose current state decides whether
 * CleanUp is called.
 */
namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>The spot in front of a customer: dirty plates, with the dish being eaten on top.</summary>
public sealed class PlateStack : Component, ITapHandler
{
    private const float SmellAbovePlates = 0.5f;

    public required SinglePlate singlePlatePrefab;
    public required ParticleSystem stinkyParticles;

    public SinglePlate[] Plates => AllInChildren<SinglePlate>();
    public bool NoMorePlates => Plates.Length == 0;
    public Customer Customer => GetInParents<Customer>();
    public Dish? EatingDish => FindInChildren<Dish>();
    public bool CurrentlyEating => EatingDish is not null;
    public bool PlatesCollectable => !NoMorePlates && !CurrentlyEating;

    /// <summary>
    /// The dish does not count towards the height: on 3 plates of height 0.2 it rests at 0.6.
    /// </summary>
    private Vector2 Top => new(0, singlePlatePrefab.Height * Plates.Length);

    public void OnTap() => Customer.OnPlateClicked();

    public void GrabFood(Dish dish)
    {
        dish.Object.SetParent(Object);
        dish.Object.LocalPosition = Top;
        HideStinky();
    }

    public void FinishFood(bool eatPlate)
    {
        DestroyEatingDish();
        if (!eatPlate)
            AddNewDirtyPlateToStack();
    }

    public void DestroyEatingDish() => EatingDish?.Object.Destroy();

    public void AddNewDirtyPlateToStack()
    {
        // Read before the copy is made, because the new plate would count itself: the third plate
        // belongs at 2 heights, not 3.
        var top = Top;
        Template.Copy(singlePlatePrefab, Object).Object.LocalPosition = top;
        ShowStinky();
    }

    public void ShowStinky()
    {
        stinkyParticles.Object.LocalPosition = Top + new Vector2(0, SmellAbovePlates);
        stinkyParticles.Object.IsActive = true;
        stinkyParticles.Play();
    }

    public void HideStinky()
    {
        stinkyParticles.Stop();
        stinkyParticles.Object.IsActive = false;
    }

    /// <returns>The number of plates cleared away.</returns>
    public int CleanUp()
    {
        if (!PlatesCollectable)
            return 0;
        // Held in a variable because Plates searches again on each read and would give 0 after the
        // loop.
        var plates = Plates;
        // At once, so that a second tap in the same frame finds nothing.
        foreach (var plate in plates)
            plate.Object.DestroyNow();
        return plates.Length;
    }

    protected override void OnEnable() => HideStinky();
}
