namespace Kelmora.Design;

/// <summary>A boss as its file describes it: two picture ids and two text keys.</summary>
public sealed class BossLook
{
    public required string figure;
    public required string mask;
    public required float maskStrength;
    public required string nameKey;
    public required string entranceKey;
}
