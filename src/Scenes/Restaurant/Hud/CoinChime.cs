/*
 * Compares the run's money with that of the frame before and plays a random coin sound when it has
 * grown; spending is silent.
 */
namespace Kelmora.Design;

/// <summary>Jingles whenever money comes in.</summary>
public sealed class CoinChime : Component
{
    private readonly SoundEffectSelection _coins = SoundEffectSelection.Of("floor/coins");
    /// <summary>
    /// Starts at the highest value so that the first frame, which merely records the money, never
    /// counts as a gain.
    /// </summary>
    private double _money = double.MaxValue;

    protected override void OnLateFrame()
    {
        var money = RunData.ActiveData.GetMoney();
        if (money > _money)
            LooseSoundEffect.CreateAndPlay(_coins.PickRandom());
        _money = money;
    }
}
