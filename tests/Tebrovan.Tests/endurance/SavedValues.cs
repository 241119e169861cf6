using System.Text.Json;

namespace Tebrovan.Tests;

/// <summary>The contents of a save, for a test to look through or to spoil.</summary>
public sealed record SavedValues(
    Dictionary<string, int> IntData,
    Dictionary<string, string?> StringData,
    Dictionary<string, float> FloatData
)
{
    private static readonly int[] s_wildInts = [int.MinValue, -1000, -1, 0, 1, 2, 99, 100_000, int.MaxValue];
    private static readonly float[] s_wildFloats = [float.MinValue, -1e6f, -1, float.Epsilon, 1e6f, float.MaxValue];

    private static readonly string?[] s_wildTexts =
    [
        null,
        "",
        "Unknown",
        "../../{0}<color=#<b>\0\n💊",
        new('W', 3000),
        "-1;2147483647,-5;99:99:99,,;",
        "0001-01-01T00:00:00",
        "1970-01-01T00:00:00",
        "2027-02-30T25:61:00",
        "8999-12-31T23:59:59",
        "9999-12-31T23:59:59",
    ];

    /// <summary>Those of the running game.</summary>
    public static SavedValues Current => Parse(SaveManager.Instance.ToJsonString());

    public static SavedValues Parse(string text) => JsonSerializer.Deserialize<SavedValues>(text)!;

    public string AsSaveFile() => JsonSerializer.Serialize(this);

    public string AsStoreFile() =>
        JsonSerializer.Serialize(
            new
            {
                Ints = IntData,
                Floats = FloatData,
                Texts = StringData,
            }
        );

    /// <summary>A copy in which every value is at one extreme, but for the ones, which keep the features unlocked.</summary>
    public SavedValues AtExtreme(int number, string date) =>
        Changed(whole => whole == 1 ? 1 : number, _ => date, _ => number * 1e29f);

    /// <summary>A copy with unknown keys, and a wild value under one key in so many; a text may be another key's.</summary>
    public SavedValues Spoilt(Random dice, int oneIn)
    {
        var texts = StringData.Values.ToList();
        var spoilt = Changed(
            whole => dice.OneIn(oneIn) ? dice.Pick(s_wildInts) : whole,
            text => dice.OneIn(oneIn) ? dice.Pick(dice.OneIn(3) ? texts : s_wildTexts.ToList()) : text,
            number => dice.OneIn(oneIn) ? dice.Pick(s_wildFloats) : number
        );
        (spoilt.IntData[""], spoilt.StringData["Battle"], spoilt.FloatData["10_UnknownPill_Level"]) = (7, "x", 1);
        return spoilt;
    }

    private SavedValues Changed(Func<int, int> whole, Func<string?, string?> text, Func<float, float> number) =>
        new(
            IntData.ToDictionary(entry => entry.Key, entry => whole(entry.Value)),
            StringData.ToDictionary(entry => entry.Key, entry => text(entry.Value)),
            FloatData.ToDictionary(entry => entry.Key, entry => number(entry.Value))
        );
}
