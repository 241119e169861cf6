namespace Tebrovan.Engine.Drawing;

/// <summary>Images drawn once and copied from then on, each kept with what it was drawn for.</summary>
/// <typeparam name="TKey">What the image is of, such as a flattened element or a laid-out text.</typeparam>
/// <typeparam name="TShape">What the image was drawn for, beyond that: whatever, if it changed, would change its pixels.</typeparam>
/// <typeparam name="TImage">The image, with whatever else is kept to draw it.</typeparam>
internal sealed class ImageCache<TKey, TShape, TImage> : IDisposable
    where TKey : notnull
    where TShape : IEquatable<TShape>
    where TImage : class, IDisposable
{
    /// <summary>An image that no frame drew for this long is let go, as what it was of may be gone.</summary>
    private const int UnusedFrames = 600;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private readonly List<TKey> _unused = [];
    private int _frame;

    public void NextFrame()
    {
        if (++_frame % UnusedFrames != 0)
            return;

        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame > UnusedFrames)
                _unused.Add(key);
        }
        foreach (var key in _unused)
            Forget(key);
        _unused.Clear();
    }

    /// <summary>The image kept for a key, if it was drawn for the same shape.</summary>
    public TImage? Find(TKey key, in TShape shape) => FramesAlike(key, shape) >= 0 ? _entries[key].Image : null;

    /// <summary>For how many frames the key has been seen with this shape, with an image kept for it or not; -1 if it was last seen with another.</summary>
    public int FramesAlike(TKey key, in TShape shape)
    {
        if (!_entries.TryGetValue(key, out var entry) || !entry.Shape.Equals(shape))
            return -1;

        _entries[key] = entry with { LastFrame = _frame };
        return _frame - entry.FirstFrame;
    }

    /// <summary>Keeps what was drawn for a key, or none, in place of what it had; a new shape counts its frames anew.</summary>
    public void Keep(TKey key, in TShape shape, TImage? image)
    {
        var first = _entries.TryGetValue(key, out var old) && old.Shape.Equals(shape) ? old.FirstFrame : _frame;
        Forget(key);
        _entries[key] = new Entry(shape, image, first, _frame);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image?.Dispose();
        _entries.Clear();
    }

    private void Forget(TKey key)
    {
        if (_entries.Remove(key, out var old))
            old.Image?.Dispose();
    }

    private readonly record struct Entry(TShape Shape, TImage? Image, int FirstFrame, int LastFrame);
}
