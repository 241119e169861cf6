namespace Tebrovan.Engine.Scenes;

/// <summary>A list borrowed for the length of a <c>using</c>, so that hot, re-entrant code allocates nothing.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> s_free = new();

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Borrow() => new(s_free.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        s_free.Push(Items);
    }
}
