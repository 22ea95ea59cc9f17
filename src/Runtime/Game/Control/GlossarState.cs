namespace Kelmora.Runtime.Game.Control;

/// <summary>The glossary of augments.</summary>
public sealed class GlossarState : ScreenState
{
    protected override Scenes Screen => Scenes.Glossar;
}
