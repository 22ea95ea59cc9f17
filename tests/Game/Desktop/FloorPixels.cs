/*
 * Finds the screen points of the floor's stations by playing a guide game at the given window
 * size. Learn walks that game through a fixed order of play, since the poop, the register, the
 * card and the confirm button are looked up only after the steps that lead to them.
 */
using Kelmora.Tests.Flow;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>Where the floor's stations lie in a window of a given size, learnt by tapping a windowless game.</summary>
internal sealed record FloorPixels(
    Vector2 Rice,
    Vector2 Moss,
    Vector2 Mat,
    Vector2 Cooker,
    Vector2 RefillSign,
    Vector2 Register,
    Vector2 PassingPoop,
    Vector2[] Plates,
    Vector2 FirstCard,
    Vector2 Confirm)
{
    /// <summary>How long after the mat is tapped a poop passes <see cref="PassingPoop"/>.</summary>
    public const float PoopSeconds = 1.6f;

    public static FloorPixels Learn(Resolution window)
    {
        using var guide = TestGame.Launch();
        guide.Screen.Size = window;
        guide.PassStartScreen();
        // With the tutorials marked as done before the slot starts, no lesson comes between the
        // taps.
        guide.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        guide.StartSlot(0);
        guide.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        guide.RunFor(1);
        var restaurant = guide.Restaurant;
        // Fails loudly when a thing has no point that can be tapped, instead of passing on a
        // useless position.
        Vector2 At(Component thing) => Camera.WorldToScreen(guide.FindTapPoint(thing.Object)
            ?? throw new PlayFailure($"'{thing.Object.Name}' cannot be tapped."));

        var moss = guide.Box("Moss");
        var (ricePoint, mossPoint) = (At(guide.Box("Rice")), At(moss));
        var (mat, cooker, sign) = (At(restaurant.Mat), At(restaurant.RiceCooker), At(restaurant.RefillToggle));
        // Plates are in order of seat index and use the seats' own positions, not tap points.
        var plates = Enumerable.Range(0, restaurant.Seats.AllInChildren<Seat>().Length)
            .Select(seat => Camera.WorldToScreen(restaurant.Seats.GetSeatByIndex(seat)!.Object.Position))
            .ToArray();

        // A lone moss makes a poop. Its place is read exactly PoopSeconds after the tap, so the
        // point holds only for that delay.
        guide.Tap(moss);
        guide.Tap(restaurant.Mat);
        guide.RunFor(PoopSeconds);
        var poop = At(restaurant.productionBelt.Dishes.Single(dish => dish.IsPoop));

        guide.Run.AddMoney(guide.Run.GetRentNeeded());
        guide.RunFor(2);
        var register = At(restaurant.PiggyBank);

        guide.LevelUp();
        guide.RunFor(2);
        var card = At(guide.Offers[0]);
        // The confirm button is looked up only after a card is chosen.
        guide.Tap(guide.Offers[0]);
        guide.Step(2);
        var confirm = At(guide.FindTappable("Confirm")!.FindInChildren<PointerTarget>()!);
        return new FloorPixels(ricePoint, mossPoint, mat, cooker, sign, register, poop, plates, card, confirm);
    }
}
