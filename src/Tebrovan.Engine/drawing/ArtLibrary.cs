/*
 * Indexes the SVG files of an art folder as sprites without drawing them. Open makes one library
 * for each folder string and returns it again later; its constructor passes the files in turn to
 * Read, which turns root attributes into one or more sprites. A sprite's Index is its position in
 * Sprites, and the atlas uses it as a slot in its own array, so the list must only grow at its
 * end.
 */
using System.Globalization;
using System.Xml;

namespace Tebrovan.Engine.Drawing;

/// <summary>The sprites of an art folder by name, read from the root elements of its SVG files alone.</summary>
public sealed class ArtLibrary
{
    private const int MaxDetail = 4;

    /// <summary>Art never changes while the process runs, so restarts share it, and with it any baked atlas.</summary>
    private static readonly Dictionary<string, ArtLibrary> s_opened = [];

    private readonly Dictionary<string, Sprite> _byName = [];
    private readonly List<Sprite> _sprites = [];

    private ArtLibrary(string folder)
    {
        // A missing folder gives an empty library, not an error.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        // Sorted so that the indices don't depend on the order in which the file system lists the
        // files.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            try
            {
                // The name is the relative path without its extension: ui/button.svg becomes
                // ui/button on every platform.
                Read(file, Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
            }
            catch (Exception exception)
                when (exception is XmlException or FormatException || AtomicFile.IsFileError(exception))
            {
                throw new ContentException(file, exception.Message);
            }
        }
    }

    public IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>
    /// The library is stored only once its constructor succeeds, so a folder that failed is read
    /// again at the next call.
    /// </summary>
    public static ArtLibrary Open(string folder) =>
        s_opened.TryGetValue(folder, out var library) ? library : s_opened[folder] = new ArtLibrary(folder);

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    private static string[] Words(string? text) =>
        text?.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Only white space separates the numbers, so "0,0,64,64" counts as one word and is refused.
    /// </summary>
    private static float[] FourNumbers(XmlReader svg, string attribute) =>
        Words(svg.GetAttribute(attribute)) is { Length: 4 } words
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} needs four numbers");

    private void Read(string file, string name)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        var box = FourNumbers(svg, "viewBox");
        var slice = svg.GetAttribute("data-slice") is null ? new float[4] : FourNumbers(svg, "data-slice");
        var tints = Words(svg.GetAttribute("data-tints")).Select(word => word.Split(':')).ToList();
        if (tints.Exists(tint => tint.Length != 2))
            throw new FormatException("data-tints needs entries like gold:#FFC93C");

        if (!int.TryParse(svg.GetAttribute("data-detail") ?? "1", out var detail) || detail is < 1 or > MaxDetail)
            throw new FormatException($"data-detail needs a whole number from 1 to {MaxDetail}");

        foreach (var tint in tints)
            Add($"{name}@{tint[0]}", tint[1]);
        // The plain name stands for the first tint: after gold and red are added, ^2 is gold. This
        // must come before the mask is added, which would shift the count from the end.
        if (tints.Count > 0)
            _byName[name] = _sprites[^tints.Count];
        else
            Add(name, null);
        if (svg.GetAttribute("data-mask") == "true")
            Add($"{name}@mask", null, isMask: true);

        // Count is read before the sprite is appended, so Index equals its place in the list.
        void Add(string fullName, string? tint, bool isMask = false) =>
            _sprites.Add(
                _byName[fullName] = new Sprite
                {
                    Name = fullName,
                    Size = new Vector2(box[2], box[3]),
                    Slice = new Insets(slice[0], slice[1], slice[2], slice[3]),
                    Detail = detail,
                    Index = _sprites.Count,
                    Path = file,
                    Tint = tint,
                    IsMask = isMask,
                }
            );
    }
}
