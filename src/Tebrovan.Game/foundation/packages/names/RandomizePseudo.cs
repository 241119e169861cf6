namespace CustomPackages;

/// <summary>Draws player names from pools. The first to wake stays for the whole run, and any later one removes itself.</summary>
public sealed class RandomizePseudo : Component
{
    static RandomizePseudo() => Statics.OnReset(() => instance = null!);

    /// <summary>The start scene places it, so it is there for every later scene.</summary>
    public static RandomizePseudo instance { get; private set; } = null!;

    /// <inheritdoc cref="PseudoPool.GetRandomString"/>
    public string GetRandomPseudo(PseudoPool? _list, int _minCharacterCount, int _maxCharacterCount) =>
        _list is { _strings.Count: > 0 } ? _list.GetRandomString(_minCharacterCount, _maxCharacterCount) : "";

    public string GetRandomPseudo(List<PseudoPool>? _lists, int _minCharacterCount, int _maxCharacterCount) =>
        GetRandomPseudo(AnyOf(_lists), _minCharacterCount, _maxCharacterCount);

    /// <summary>A batch of names, to which the bounds do not apply. A pool that is too small gives duplicates.</summary>
    public List<string> GetRandomPseudos(
        PseudoPool? _list,
        int _numberRequired,
        bool _duplicateAllowed,
        int _minCharacterCount = 1,
        int _maxCharacterCount = PseudoPool.AnyLength
    )
    {
        if (_list is not { _strings.Count: > 0 } || _numberRequired < 1)
            return [];

        if (!_duplicateAllowed)
        {
            if (_list._strings.Count >= _numberRequired)
                return [.. _list.Draw().Take(_numberRequired)];
            Log.Info($"Not enough element in {_list.Name} to have no duplicate");
        }
        return [.. Enumerable.Range(0, _numberRequired).Select(_ => GetRandomPseudo(_list, 1, PseudoPool.AnyLength))];
    }

    /// <summary>A batch of names from one of the pools.</summary>
    public List<string> GetRandomPseudos(
        List<PseudoPool>? _lists,
        int _numberRequired,
        bool _duplicateAllowed,
        int _minCharacterCount = 1,
        int _maxCharacterCount = PseudoPool.AnyLength
    ) => GetRandomPseudos(AnyOf(_lists), _numberRequired, _duplicateAllowed, _minCharacterCount, _maxCharacterCount);

    protected override void Wake()
    {
        if (!instance.Exists())
            instance = this;
        else
            Node.Destroy();
        Node.SurviveSceneLoads();
    }

    private static PseudoPool? AnyOf(List<PseudoPool>? pools) => pools is [_, ..] ? Chance.Play.Pick(pools) : null;
}
