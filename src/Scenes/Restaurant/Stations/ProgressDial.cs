/*
 * Builds a hidden dial whose clockwise ring is given to a ProgressCircle, which stations fetch
 * from the object and pass to their own component.
 */
namespace Kelmora.Design;

/// <summary>The little dial that every working station shows.</summary>
public static class ProgressDial
{
    public static SceneObject Build() => Node(
        nameof(ProgressDial),
        Picture("stations/progress-back"),
        Box("stations/progress-ring", 56, 56).Expose(out Image ring)
            .Set<Image>(image => image.FillMethod = FillMethod.Clockwise))
    .With(new ProgressCircle { progressImage = ring })
    .Hidden();
}
