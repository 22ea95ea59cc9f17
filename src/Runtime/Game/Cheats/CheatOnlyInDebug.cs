namespace Kelmora.Runtime.Game.Cheats;

/// <summary>Keeps its object switched off, unless a developer sets the flag while the game runs.</summary>
public sealed class CheatOnlyInDebug : Component
{
    public bool showCheatInBuild;

    protected override void OnCreate() => showCheatInBuild = false;

    protected override void OnEnable() => Object.IsActive = showCheatInBuild;
}
