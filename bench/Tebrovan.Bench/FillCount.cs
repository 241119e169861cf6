using SkiaSharp;
using Tebrovan.Engine.Drawing;
using static SDL.SDL3;

namespace Tebrovan.Bench;

/// <summary>The pixels that OpenGL filled for each kind of sprite, as its rasteriser counted them.</summary>
/// <remarks>
/// Around each drawing of a kind it flushes what Skia holds back, so that the count takes only that drawing, and asks
/// OpenGL for the fragments that passed between. It counts what was drawn, not what was meant to be: a floor whose
/// rectangles fill more or fewer pixels than the game's sprites shows here, whatever the footprints say.
/// </remarks>
internal sealed unsafe class FillCount : IFillCounter, IDisposable
{
    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;

    private readonly GRContext _card;
    private readonly delegate* unmanaged<int, uint*, void> _genQueries;
    private readonly delegate* unmanaged<int, uint*, void> _deleteQueries;
    private readonly delegate* unmanaged<uint, uint, void> _beginQuery;
    private readonly delegate* unmanaged<uint, void> _endQuery;
    private readonly delegate* unmanaged<uint, uint, ulong*, void> _getResult;
    private readonly uint _query;
    private FootprintKind? _kind;

    /// <param name="card">The graphics card of the window, whose OpenGL context is current.</param>
    public FillCount(GRContext card)
    {
        _card = card;
        _genQueries = (delegate* unmanaged<int, uint*, void>)Function("glGenQueries");
        _deleteQueries = (delegate* unmanaged<int, uint*, void>)Function("glDeleteQueries");
        _beginQuery = (delegate* unmanaged<uint, uint, void>)Function("glBeginQuery");
        _endQuery = (delegate* unmanaged<uint, void>)Function("glEndQuery");
        _getResult = (delegate* unmanaged<uint, uint, ulong*, void>)Function("glGetQueryObjectui64v");
        uint query;
        _genQueries(1, &query);
        _query = query;
    }

    /// <summary>The pixels counted of each kind so far.</summary>
    public Dictionary<FootprintKind, double> Pixels { get; } = [];

    public void Begin(FootprintKind kind)
    {
        if (_kind is not null)
            throw new InvalidOperationException("The drawing of one kind began within another's.");
        _card.Flush();
        _beginQuery(SamplesPassed, _query);
        _kind = kind;
    }

    public void End()
    {
        var kind = _kind ?? throw new InvalidOperationException("No drawing of a kind had begun.");
        _card.Flush();
        _endQuery(SamplesPassed);
        ulong samples;
        _getResult(_query, QueryResult, &samples);
        Pixels[kind] = Pixels.GetValueOrDefault(kind) + samples;
        _kind = null;
    }

    /// <summary>The largest share, over the kinds that either drew, by which the pixels of a kind here differ from those of another count.</summary>
    /// <remarks>A kind that only this count drew differs by all of it, 1, however many pixels it filled.</remarks>
    public double LargestDifferenceFrom(FillCount other) =>
        Pixels
            .Keys.Union(other.Pixels.Keys)
            .Select(kind =>
            {
                var (mine, theirs) = (Pixels.GetValueOrDefault(kind), other.Pixels.GetValueOrDefault(kind));
                return theirs > 0 ? Math.Abs(mine - theirs) / theirs : Math.Min(mine, 1);
            })
            .DefaultIfEmpty()
            .Max();

    public void Dispose()
    {
        var query = _query;
        _deleteQueries(1, &query);
    }

    private static nint Function(string name) =>
        SDL_GL_GetProcAddress(name) is var address and not 0
            ? address
            : throw new InvalidOperationException($"OpenGL has no {name}.");
}
