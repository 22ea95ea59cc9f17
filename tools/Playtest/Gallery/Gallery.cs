/*
 * Runs the picture sets one after another with a single shared camera, in the order of the table
 * and not of the arguments.
 */
namespace Kelmora.Playtest;

/// <summary>Saves a picture of every screen.</summary>
internal static class Gallery
{
    private const string SmallWindow = "--small";

    private static readonly (string Name, Action<Photographer> Take)[] Sets =
    [
        (nameof(TutorialShots), TutorialShots.Take),
        (nameof(FloorShots), FloorShots.Take),
        (nameof(StationShots), StationShots.Take),
        (nameof(FigureShots), FigureShots.Take),
        (nameof(BossShots), BossShots.Take),
        (nameof(MenuShots), MenuShots.Take),
        (nameof(NoticeShots), NoticeShots.Take),
        (nameof(SheetShots), SheetShots.Take),
        (nameof(PublisherShots), PublisherShots.Take),
    ];

    public static int Run(string[] arguments)
    {
        // The first argument is taken as the folder, whatever it says; the rest may come in any
        // order.
        if (arguments is not [var folder, .. var rest])
            throw new PlayFailure("Name the folder for the pictures.");
        // For "out --small BossShots" this leaves BossShots alone. With no set named, all are
        // taken.
        var wanted = rest.Where(set => set != SmallWindow).ToArray();
        using var camera = new Photographer(folder, small: rest.Contains(SmallWindow));
        foreach (var set in Sets.Where(set => wanted.Length == 0 || wanted.Contains(set.Name)))
            set.Take(camera);
        return 0;
    }
}
