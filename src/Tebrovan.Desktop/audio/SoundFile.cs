using NVorbis;

namespace Tebrovan.Desktop;

/// <summary>An Ogg Vorbis file as samples: all at once for an effect, or piece by piece and without end for a loop.</summary>
internal sealed class SoundFile(string path) : IDisposable
{
    private const int PieceLength = 4096;

    private readonly float[] _piece = new float[PieceLength];
    private VorbisReader _reader = new(path);
    private bool _isFirstPiece;

    public int Channels => _reader.Channels;

    public int SampleRate => _reader.SampleRate;

    public float[] AllSamples => field ??= ReadAll();

    public void Rewind()
    {
        Reopen();
        _isFirstPiece = true;
    }

    /// <summary>The next samples, valid until the next call; empty only for a file without sound.</summary>
    public ReadOnlySpan<float> ReadLooping()
    {
        var piece = Read();
        if (piece.IsEmpty)
        {
            Reopen();
            piece = Read();
        }

        // A loop begins in the middle of its own tail, which would click unless it is faded in.
        for (var i = 0; _isFirstPiece && i < piece.Length; i++)
            piece[i] *= (float)i / piece.Length;
        _isFirstPiece = false;
        return piece;
    }

    public void Dispose() => _reader.Dispose();

    /// <summary>The decoder's own seeking fails on a file that it has not read through.</summary>
    private void Reopen()
    {
        _reader.Dispose();
        _reader = new VorbisReader(path);
    }

    private Span<float> Read() => _piece.AsSpan(0, _reader.ReadSamples(_piece));

    private float[] ReadAll()
    {
        List<float> samples = [];
        while (Read() is { IsEmpty: false } piece)
            samples.AddRange(piece);
        return [.. samples];
    }
}
