namespace Kelmora.Playtest;

/// <summary>Saves a picture of every screen.</summary>
internal static class Gallery
{
    private static readonly (string Name, Action<Photographer> Take)[] Sets =
    [
        (nameof(TutorialShots), TutorialShots.Take),
        (nameof(FloorShots), FloorShots.Take),
        (nameof(StationShots), StationShots.Take),
        (nameof(BossShots), BossShots.Take),
        (nameof(MenuShots), MenuShots.Take),
        (nameof(SheetShots), SheetShots.Take),
        (nameof(PublisherShots), PublisherShots.Take),
    ];

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var wanted])
            throw new PlayFailure("Name the folder for the pictures.");
        using var camera = new Photographer(folder);
        foreach (var set in Sets.Where(set => wanted.Length == 0 || wanted.Contains(set.Name)))
            set.Take(camera);
        return 0;
    }
}
