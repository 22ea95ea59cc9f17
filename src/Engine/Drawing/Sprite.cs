using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Kelmora.Engine;

/// <summary>
/// A picture from content/art. The engine reads only the root element of its SVG file: the size, and the optional
/// data-pivot="x y" and data-slice="left top right bottom", all in design pixels.
/// </summary>
public sealed class Sprite : Asset
{
    private static readonly ConcurrentDictionary<(string Folder, string Id), Sprite> Loaded = new();

    private Sprite()
    {
    }

    /// <summary>A plain white square, for tinted areas.</summary>
    public static Sprite Blank { get; } = new() { Name = nameof(Blank), Bounds = Rect.Centred(Vector2.One) };

    /// <summary>The SVG file; none for <see cref="Blank"/>.</summary>
    public string? FilePath { get; private init; }

    /// <summary>The picture's extent around its pivot, in world units.</summary>
    public Rect Bounds { get; private init; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The part that stretches, as a fraction of the picture; none when it stretches as a whole.</summary>
    public Rect? Stretch { get; private init; }

    /// <summary>The picture with an id such as "dishes/Poop". It never changes, so all worlds share it.</summary>
    public static Sprite Load(string id) => Load(World.Current.Platform.ContentFolder, id);

    /// <summary>The picture with an id in a content folder, for use before any world runs.</summary>
    public static Sprite Load(string contentFolder, string id) =>
        Loaded.GetOrAdd((contentFolder, id), static key => Read(key.Folder, key.Id));

    public static bool Exists(string id) => File.Exists(PathOf(World.Current.Platform.ContentFolder, id));

    private static string PathOf(string folder, string id) => Path.Combine(folder, "art", id + ".svg");

    private static Sprite Read(string folder, string id)
    {
        var path = PathOf(folder, id);
        using var root = XmlReader.Create(path);
        root.MoveToContent();
        if (Lengths(root, "width") is not [var width] || Lengths(root, "height") is not [var height])
            throw new FormatException($"{path}: the svg element needs a width and a height in pixels.");

        var pivot = Lengths(root, "data-pivot") is [var x, var y] ? new(x, y) : new Vector2(width, height) / 2;
        return new Sprite
        {
            Name = id,
            FilePath = path,
            Bounds = new Rect(-pivot.X, pivot.Y - height, width, height),
            Stretch = Lengths(root, "data-slice") is [var left, var top, var right, var bottom]
                ? Rect.Between(new(left / width, bottom / height), new(1 - right / width, 1 - top / height))
                : null,
        };
    }

    private static float[] Lengths(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pixels => Units.FromPixels(float.Parse(pixels, CultureInfo.InvariantCulture))),
    ];
}
