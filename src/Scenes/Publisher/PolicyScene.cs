/*
 * Builds the screen that asks for consent to the privacy notice before the home screen. The agree
 * and refuse signs hand the decision to one ZellStart component, which sits on the root and is
 * told the index of the home scene.
 */
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The privacy gate of the store builds.</summary>
public static class PolicyScene
{
    public const string Name = "Policy";

    public static SceneObject Build()
    {
        // The index is looked up by the scene's name, so it follows when the launcher's order
        // changes.
        var gate = new ZellStart { m_index = 1, menuSceneIndex = Launcher.IndexOf(HomeScene.Name) };
        var refused = HomePanels.Notice("Refused", "Policy_Refused");
        var panel = StackPanel(
            Heading("Splash_Heading"),
            PrivacyNotice.Lines(width: 1000, pitch: 88, textSize: 32),
            Row(40,
                Sign("Refuse", "close", "Policy_Refuse", SignPaint.Red).OnClick(gate.Refuse).Opening(refused),
                Sign("Agree", "confirm", "Policy_Agree", SignPaint.Green).OnClick(gate.Agree))
                .Sized(RowWidth, SignHeight));
        return Node(Name, MenuScene.Build(), Shade(0.6f), Curtain(), panel.At(0, 30).PoppingIn(), refused)
            .With(gate, new Camera(), new CameraAspectRatioFitter());
    }
}
