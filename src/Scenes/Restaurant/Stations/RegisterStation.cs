/*
 * Builds the piggy bank above the top edge, with a bill, a lock and an invitation to tap. An
 * Animator turns its two triggers into changes of the bill's height, and its last trigger,
 * together with the lock, decides whether the invitation shows. The invitation in turn decides
 * whether a tap counts.
 */
namespace Kelmora.Design;

/// <summary>The piggy bank, which hangs above the picture on a chain until there is rent to pay.</summary>
public static class RegisterStation
{
    /// <summary>
    /// Used both as the trigger's key and in the check on the invitation, so the two can't drift
    /// apart.
    /// </summary>
    private const string Printing = "Appear";

    public static SceneObject Build()
    {
        var look = Node(
            "Look",
            Picture("stations/register"),
            Picture("stations/register-bill").At(0, 90).Scaled(1, 0).As(out var bill),
            Picture("stations/register-lock").At(0, 16).Hidden().As(out var chains),
            Node("Invitation", Effects.Sparkles(220, 200, rate: 5), TapHint.Build("Floor_PayRent").At(0, 128))
                .As(out var invitation));
        var register = new PiggyBank
        {
            bill = bill,
            droppedPosition = Node("Dropped").At(0, 520),
            chainsAndLock = chains,
        };
        // The bill appears in six jerks: a progress of 0.4 rounds up to 3 of 6, half the height.
        // Hiding takes the smaller of the present and the falling height, so a half-printed bill
        // never grows first.
        var printer = new Animator
        {
            Triggers =
            {
                [Printing] = new(0.9f, progress => bill.Scaled(1, MathF.Ceiling(progress * 6) / 6)),
                ["Hide"] = new(0.2f, progress => bill.Scaled(1, MathF.Min(bill.LocalScale.Y, 1 - progress))),
            },
        };
        var piggy = Node(nameof(PiggyBank), Picture("stations/register-chain").At(0, -98), look.Swaying(1.5f, 2.6f))
            .Sized(210, 300)
            .With(new StateMachine(), printer, FloorSound("floor/cash"), register)
            .Tappable(look, () => register.Interactable && invitation.IsActive)
            .Following(_ => invitation.IsActive = !chains.IsActive && printer.LastTrigger != Printing);
        // The drop target is a sibling of the piggy, so it stays put when the piggy moves. It lies
        // at -180 + 520 = 340 on the screen.
        return Node("Register", register.droppedPosition, piggy).OnScreen(1796, -180);
    }
}
