/*
 * Covers small helpers that need little of the engine: list shifts and swaps, the nearest point on
 * a segment, the ribbon mesh, random names and JSON arrays. Several of them report bad arguments
 * by logging a line and returning something harmless instead of throwing, so the tests compare the
 * result and the log together. SingleOrDefault gives null for an empty log and throws if there is
 * more than one line.
 */
using CustomPackages;

namespace Tebrovan.Tests;

public class PackageTests : EngineTest
{
    public PackageTests() => Open();

    /// <summary>
    /// A positive shift brings items from the end to the front, and a shift by the full length of 5
    /// is refused. Range ends are inclusive and lengths may differ: swapping 3..4 with 0..0 turns
    /// ABCDE into DEBCA. After an error the list is as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, "DEABC", null)]
    [InlineData(new[] { -2 }, "CDEAB", null)]
    [InlineData(new[] { -5 }, "ABCDE", "Can't shift, the list does not have enough elements")]
    [InlineData(new[] { 5, 0 }, "ABCDE", "Can't swap indexes, the list is out of range : 5 > 5")]
    [InlineData(new[] { 3, 4, 0, 0 }, "DEBCA", null)]
    [InlineData(new[] { 1, 0, 3, 4 }, "ABCDE", "Can't swap index range, a range is reversed or overlaps the other")]
    public void ListsAreShiftedAndSwappedOrLeftAloneWithAnError(int[] arguments, string expected, string? error)
    {
        List<char> list = [.. "ABCDE"];

        // The number of arguments picks the method under test: one for Shift, two for Swap, four
        // for SwapRange.
        if (arguments is [var offset])
            list.Shift(offset);
        else if (arguments is [var first, var second])
            list.Swap(first, second);
        else
            list.SwapRange(arguments[0], arguments[1], arguments[2], arguments[3]);

        Assert.Equal((expected, error), (string.Concat(list), Logged.Lines.SingleOrDefault()));
    }

    /// <summary>
    /// At x = 0.4 the foot of the perpendicular lies on the segment, yet the answer is the first
    /// end, so the distance is measured to (0, 0).
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, true, false)]
    [InlineData(5, 5, false, false)]
    [InlineData(13, 10, false, true)]
    public void TheNearestPointSnapsToTheEnds(float x, float nearestX, bool first, bool second)
    {
        var (point, projection) = (new Vector2(x, 4), -Vector2.One);

        var distance = Geometry.NearestPointOnSegment(
            default,
            new(10, 0),
            point,
            out var isFirst,
            out var isSecond,
            ref projection
        );

        Assert.Equal((Vector2.Distance(point, new(nearestX, 0)), first, second), (distance, isFirst, isSecond));
        // The projection is written only when the nearest point is not an end. Otherwise the
        // caller's value, here (-1, -1), is left alone.
        Assert.Equal(first || second ? -Vector2.One : new(nearestX, 0), projection);
    }

    [Fact]
    public void ARibbonHasTwoVerticesAPointAndCountsItsLengthInHalfWidths()
    {
        var line = new Actor().Attach(
            new LineRendererPlus { m_Thickness = 0.5f, m_Positions = [default, new(0, 0, 10)] }
        );

        line.Generate();
        // A second call must replace the mesh and not add to it: two points still give four
        // vertices.
        line.Generate();

        var mesh = line.Renderer.Mesh!;
        Assert.Equal([new(-0.5f, 0, 0), new(0.5f, 0, 0), new(-0.5f, 0, 10), new(0.5f, 0, 10)], mesh.Vertices);
        // The thickness of 0.5 is the distance from the middle to either edge, so a length of 10
        // counts as 10 / 0.5 = 20.
        Assert.Equal([new(0, 0), new(1, 0), new(0, 20), new(1, 20)], mesh.TextureCoordinates);
        Assert.Equal([1, 0, 3, 0, 2, 3], mesh.Triangles);
    }

    /// <summary>
    /// Between 2 and 5 only lengths 3 and 4 count, so Al and Chris both drop out. A maximum of -1
    /// means no upper bound. Where nothing fits, or the bounds are reversed, the name is empty and
    /// a warning is logged.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "Bea", null)]
    [InlineData(3, -1, "Chris", null)]
    [InlineData(5, -1, "", "No string selection found with min:5 max:-1 return empty")]
    [InlineData(4, 3, "", "Error string size asked with min:4 max:3 return empty")]
    public void ANameLiesStrictlyBetweenItsBounds(int min, int max, string expected, string? warning) =>
        Assert.Equal((expected, warning), (Pool().GetRandomString(min, max), Logged.Lines.SingleOrDefault()));

    [Fact]
    public void ABatchRepeatsNamesOnlyWhenThePoolIsTooSmall()
    {
        var generator = new RandomizePseudo();

        // Asking for as many names as the pool holds must use each one once. They are sorted
        // because the order is random, and the pool is already in order.
        Assert.Equal(Pool()._strings, generator.GetRandomPseudos(Pool(), 3, false).Order());
        Assert.Equal(5, generator.GetRandomPseudos(Pool(), 5, false).Count);
        Assert.StartsWith("Not enough element in", Assert.Single(Logged.Lines));
    }

    [Fact]
    public void ArraysOfRecordsGoToAFileAndBack()
    {
        var path = Folder["sizes.json"];
        // A missing file is no error: it reads as an empty array, or as null for a single record.
        Assert.Empty(JsonHelper.LoadArray<ScreenSize>(path));
        Assert.Null(JsonHelper.Load<ScreenSize>(path));

        JsonHelper.SaveArray(path, JsonHelper.FromJsonArray<ScreenSize>("""[{ "width": 2 }, { "width": 1 }]"""), false);

        Assert.Equal([2, 1], JsonHelper.LoadArray<ScreenSize>(path).Select(size => size.width));
    }

    private static PseudoPool Pool() => new() { _strings = ["Al", "Bea", "Chris"] };
}
