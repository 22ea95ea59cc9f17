using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Introduces the landlord and has the player pay, for the first rent on the house if need be.</summary>
public sealed class ExplainLandlordState : TutorialState
{
    public override void Enter()
    {
        // Paid at the register before closing, the rent due already reads as tomorrow's: nothing is owed today.
        // Only a run's first rent is given, so that switching the lessons back on pays no later one.
        if (!Day.IsRentPaid && RunData.IsFirstRentDue())
            RunData.CheatMoneyForRent();
        Restaurant.DisableAllInteraction();
        Say(Text("Tutorial_10"), PresentLandlord?.Object, Pointer.Top, ExplainRegister);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!Day.IsRentPaid)
            Restaurant.PiggyBank.DropPiggyPermanently();
        Restaurant.PiggyBank.OnUpdate();
        PresentLandlord?.OnUpdate(canReducePatience: false);
    }

    public override void Exit()
    {
        StateMachine.Restaurant?.EnableAllInteraction();
        Profile.completedLandlordTutorial = true;
        SaveGameManager.SaveGame();
    }

    private void ExplainRegister()
    {
        if (Day.IsRentPaid)
        {
            StateMachine.RevertToLastMajorState();
            return;
        }

        Restaurant.PiggyBank.Interactable = true;
        Say(
            Text("Tutorial_11"),
            Anchors.piggyBankAnchor,
            Pointer.Left,
            StateMachine.RevertToLastMajorState,
            until: () => Day.IsRentPaid);
    }
}
