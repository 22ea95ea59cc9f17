namespace Kelmora.Design;

/// <summary>What a boss's template is built from: the ids of its pictures and the keys of its texts.</summary>
public sealed class BossLook : Asset
{
    public const string Folder = "BossLooks";

    public required string figure;
    public required string mask;
    public float maskStrength;
    public required string nameKey;
    public required string entranceKey;

    internal static BossLook Read(ContentValue file) => new()
    {
        Name = file.AssetName,
        figure = file["figure"].Picture().Name,
        mask = file["mask"].Picture().Name,
        maskStrength = file["maskStrength"].Number(),
        nameKey = file["nameKey"].Text(),
        entranceKey = file["entranceKey"].Text(),
    };
}
