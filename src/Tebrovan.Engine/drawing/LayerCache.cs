using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>The images of flattened elements, each at the size that it last took on the target.</summary>
internal sealed class LayerCache : IDisposable
{
    /// <summary>An image that no frame drew for this long is let go, as its element may be gone.</summary>
    private const int UnusedFrames = 600;

    private readonly Dictionary<Element, Entry> _entries = [];
    private readonly List<Element> _unused = [];
    private int _frame;

    public void NextFrame()
    {
        if (++_frame % UnusedFrames != 0)
            return;

        foreach (var (element, entry) in _entries)
        {
            if (_frame - entry.LastFrame > UnusedFrames)
                _unused.Add(element);
        }
        foreach (var element in _unused)
            Forget(element);
        _unused.Clear();
    }

    public SKImage? Find(Element element, SKSizeI size)
    {
        if (
            !_entries.TryGetValue(element, out var entry)
            || entry.Image.Width != size.Width
            || entry.Image.Height != size.Height
        )
            return null;

        _entries[element] = entry with { LastFrame = _frame };
        return entry.Image;
    }

    public void Keep(Element element, SKImage image)
    {
        Forget(element);
        _entries[element] = new Entry(image, _frame);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private void Forget(Element element)
    {
        if (_entries.Remove(element, out var old))
            old.Image.Dispose();
    }

    private readonly record struct Entry(SKImage Image, int LastFrame);
}
