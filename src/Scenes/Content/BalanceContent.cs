using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Stats;

namespace Kelmora.Design;

/// <summary>Reads the files that balance a run.</summary>
internal static class BalanceContent
{
    public static object? Read(ContentValue file) => file.AssetName switch
    {
        "BaseValues" => ReadBaseValues(file),
        "ExperienceConfig" => ReadExperience(file),
        "Floor" => FloorBalance.Read(file),
        _ => null,
    };

    private static BaseValues ReadBaseValues(ContentValue file) => new()
    {
        baseConveyorSpeed = file["baseConveyorSpeed"].PositiveNumber(),
        sushiMatBaseTime = file["sushiMatBaseTime"].PositiveNumber(),
        baseDayTimeInSeconds = file["baseDayTimeInSeconds"].PositiveWhole(),
        bossTimeNumberOfNormalDays = file["bossTimeNumberOfNormalDays"].PositiveNumber(),
        startingMoney = file["startingMoney"].Whole(),
        containerRefillTime = file["containerRefillTime"].PositiveNumber(),
        customerSpawnTickRate = new Vector2(
            file["customerSpawnTickRate"]["x"].PositiveNumber(), file["customerSpawnTickRate"]["y"].PositiveNumber()),
        customerBaseTipRatio = file["customerBaseTipRatio"].Number(),
        customerPatienceTime = file["customerPatienceTime"].PositiveWhole(),
        startAugments = [.. file["startAugments"].AtLeastOneItem().Select(AugmentContent.AsAugment)],
        baseCustomerOrderTokens = PositiveWholes(file["baseCustomerOrderTokens"]),
        baseRerolls = file["baseRerolls"].Whole(),
        gameIntensity = file["gameIntensity"].Range(),
        augmentMaximums = Array.ConvertAll(file["augmentMaximums"].AtLeastOneItem(), entry => new AugmentPerTypeMaximum
        {
            group = entry["group"].Choice<AugmentGroup>(),
            maximum = entry["maximum"].PositiveWhole(),
        }),
        earlyPayPointBonus = file["earlyPayPointBonus"].Range(),
        rentsNeededForBoss = file["rentsNeededForBoss"].PositiveWhole(),
        rents = PositiveWholes(file["rents"]),
    };

    private static ExperienceConfig ReadExperience(ContentValue file) => new()
    {
        baseLevelHurdle = file["baseLevelHurdle"].PositiveNumber(),
        dishCreatedBaseExperience = file["dishCreatedBaseExperience"].Number(),
        customerAteDishBaseExperience = file["customerAteDishBaseExperience"].Number(),
        emptyDishCollectedBaseExperience = file["emptyDishCollectedBaseExperience"].Number(),
        poopCollectedBaseExperience = file["poopCollectedBaseExperience"].Number(),
    };

    private static int[] PositiveWholes(ContentValue list) =>
        Array.ConvertAll(list.AtLeastOneItem(), item => item.PositiveWhole());
}
