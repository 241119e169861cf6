namespace CustomPackages;

/// <summary>A pool of player names to draw from.</summary>
public sealed class PseudoPool : DataAsset
{
    /// <summary>As an upper bound, lets a name be of any length.</summary>
    public const int AnyLength = -1;

    public List<string> _strings = [];

    /// <summary>A name whose length lies strictly between the bounds, or the empty text if there is none.</summary>
    public string GetRandomString(int _minCharacterCount, int _maxCharacterCount)
    {
        var (min, max) = (_minCharacterCount, _maxCharacterCount);
        var isReversed = max != AnyLength && max < min;
        if (!isReversed && Draw().FirstOrDefault(Fits) is { } name)
            return name;

        var problem = isReversed ? "Error string size asked" : "No string selection found";
        Log.Warning($"{problem} with min:{min} max:{max} return empty");
        return "";

        bool Fits(string name) => name.Length > min && (max == AnyLength || name.Length < max);
    }

    /// <summary>Every name once, in a random order; each is drawn only when it is asked for.</summary>
    internal IEnumerable<string> Draw()
    {
        List<string> left = [.. _strings];
        while (left.Count > 0)
        {
            var index = Chance.Play.Range(0, left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }
}
