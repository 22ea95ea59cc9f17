/*
 * Loads the game's JSON content folder by folder and registers each asset in Resources. Load opens
 * a folder's files as ContentValues that share one list of mistakes, passes them to that folder's
 * reader and adds the results under their paths. Mistakes are gathered instead of thrown at once,
 * so the exception at the end can list them all. A world must be current before AddAll runs,
 * because the content folder's path comes from it.
 */
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Design;

/// <summary>Reads the designer's files and adds each one's asset to the world's resources.</summary>
public sealed class ContentLoader
{
    private readonly string _root = World.Current.Platform.ContentFolder;
    private readonly List<string> _mistakes = [];
    private readonly List<ContentValue> _opened = [];

    private ContentLoader()
    {
    }

    /// <exception cref="ContentException">With every mistake of every file.</exception>
    public static void AddAll() => new ContentLoader().Load();

    private void Load()
    {
        // A folder refers only to those before it, and augments also to each other.
        Add("Ingredients", FoodContent.ReadIngredient);
        Add("Dishes", FoodContent.ReadDish);
        Add("Customers", CustomerContent.Read);
        foreach (var augment in Add("Augments", AugmentContent.Read))
            AugmentContent.AddLimits(augment);
        Add("Balance", BalanceContent.Read);
        foreach (var boss in Open("Bosses"))
            Resources.Add($"{BossLook.Folder}/{boss.AssetName}", BossLook.Read(boss));
        foreach (var group in Enum.GetValues<AugmentGroup>())
            Resources.AddLazy($"{IAugment.BackgroundsPath}/{group}", () => Sprite.Load($"cards/{group}"));

        // This has to follow all the reading, since a member counts as known only once a reader
        // has asked for it.
        foreach (var file in _opened)
            file.ReportUnknownMembers();
        if (_mistakes.Count > 0)
            throw new ContentException(_mistakes);
    }

    private List<ContentValue> Add(string folder, Func<ContentValue, object?> read)
    {
        var files = Open(folder);
        foreach (var file in files)
        {
            // Null means that the reader has already noted a mistake, such as an unknown kind of
            // dish.
            if (read(file) is { } asset)
                Resources.Add(file.Path, asset);
        }
        return files;
    }

    private List<ContentValue> Open(string folder)
    {
        List<ContentValue> files = [];
        foreach (var file in ContentFile.In(_root, folder))
        {
            // A file with broken syntax is left out of both lists, so no reader sees it.
            if (file.SyntaxError is null)
                files.Add(new ContentValue(file.Json, file.Path, "", _mistakes));
            else
                _mistakes.Add($"{file.Path}.json: {file.SyntaxError}");
        }
        _opened.AddRange(files);
        return files;
    }
}
