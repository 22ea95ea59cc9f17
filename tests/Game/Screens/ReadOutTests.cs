/*
 * Loads a run with given points, builds a label with a PointsHUD beside it on a bare object, and
 * checks the text after one frame.
 */
using Kelmora.Runtime.Game.Play.HUD;

namespace Kelmora.Tests.Screens;

public sealed class ReadOutTests
{
    /// <summary>
    /// Both values tell cutting from rounding, which would give 12346 and 1.
    /// </summary>
    [Theory]
    [InlineData(12345.75f, "12345")]
    [InlineData(0.9f, "0")]
    public void The_points_read_out_shows_the_points_cut_to_a_whole_number_with_no_separators(
        float points, string shown)
    {
        using var game = TestGame.OnTheFloor();
        var machine = game.Machine;
        var run = new RunState(machine.baseValues);
        run.progressState.points = points;
        game.Run.LoadRunState(run, machine.baseValues, machine.experienceConfig);
        var read = SceneObject.Create("Points");
        var label = read.Add(new Label());
        read.Add(new PointsHUD());

        game.Step();

        Assert.Equal(shown, label.Text);
    }
}
