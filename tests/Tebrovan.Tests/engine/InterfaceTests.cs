/*
 * Checks the layout, the pointer handling and the text of the interface on a canvas that is never
 * shown. The constructor opens the app, sets the default font and spawns the canvas to which the
 * tests add elements. Taps are queued on Pointer and take effect as the app is stepped; buttons
 * made by Key note their name, and AssertCalls compares the notes since the last check. Swipe
 * waits before it presses, so tests about quick clicks queue their presses themselves.
 */
namespace Tebrovan.Tests;

public class InterfaceTests : EngineTest
{
    /// <summary>
    /// Elements that are given no anchor lie around this point, so a tap here meets those of them
    /// that take the pointer.
    /// </summary>
    private static readonly Vector2 s_middle = Canvas.Screen.Center;

    private readonly Canvas _canvas;

    public InterfaceTests()
    {
        // The stage belongs to the app, so Open comes before the canvas is spawned.
        Open();
        // Between them the two files must have a glyph for the Latin, Cyrillic and Chinese texts
        // below, as one test asserts that none is missing.
        string[] fonts = ["Nunito-Black.ttf", "NotoSansSC-Black.ttf"];
        Font.Default = new Font
        {
            Files = [.. fonts.Select(name => FontFile.Open(Path.Combine(Repository.Content, "fonts", name)))],
        };
        _canvas = Stage.Spawn(new Canvas("Test"));
    }

    [Fact]
    public void AnchorsRowsColumnsAndGridsPlaceTheirChildren()
    {
        Element corner = Box().At(Anchor.TopRight, -10, -20),
            inset = new Element().Filling(new Insets(1, 2, 3, 4)),
            flexible = Box().Flexible(),
            lowest = Box(),
            lastCell = new();
        _canvas.With(
            corner,
            inset,
            new Row(10).At(Anchor.BottomLeft).Sized(500, 100).With(Box(), Box().Inactive(), flexible, Box().Floating()),
            new Column(10) { Padding = new Insets(5) }
                .At(Anchor.TopLeft)
                .With(Box(), lowest),
            new Grid(2, 100, 50, 10).At(Anchor.BottomLeft).With(new Element(), new Element(), lastCell)
        );

        // Coordinates run up from the bottom left of a screen of 1080 by 1920, so the offset of
        // -10, -20 puts the box's top right corner at 1070, 1900.
        Assert.Equal(new Rect(new(970, 1800), new(1070, 1900)), corner.ScreenBounds);
        Assert.Equal(new Rect(new(1, 4), new(1077, 1918)), inset.ScreenBounds);
        // The row leaves out the inactive and the floating box. The first box takes 100 and the
        // gap 10, and the flexible one gets the rest, from 110 to 500.
        Assert.Equal(new Rect(new(110, 0), new(500, 100)), flexible.ScreenBounds);
        // From the top at 1920, the padding of 5, the first box of 100 and the gap of 10 leave
        // 1805 as the upper edge of the second box.
        Assert.Equal(new Rect(new(5, 1705), new(105, 1805)), lowest.ScreenBounds);
        // The third cell is alone in its row and is centred: two columns and a gap make 210, and
        // (210 - 100) / 2 is 55.
        Assert.Equal(new Rect(new(55, 0), new(155, 50)), lastCell.ScreenBounds);
    }

    [Fact]
    public void AnElementCanBePutAtAScreenPositionUnderATurnedAndScaledParent()
    {
        var child = _canvas.Add(new Element { Scale = new Vector2(2) }.Rotated(90)).Add(Box());

        child.ScreenPosition = new Vector2(100, 200);

        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), child.ScreenPosition), 0.01f);
    }

    [Fact]
    public void ATapGoesToTheFrontmostButtonThatTakesThePointer()
    {
        var group = new Group().With(Key("front"));
        // Later children lie in front. The plain box on top takes no pointer, so it must not stop
        // the tap.
        _canvas.With(Key("back"), group, Box());

        Swipe(s_middle);
        AssertCalls("front");

        // A group that is not interactable still takes the pointer: it swallows the tap instead of
        // passing it to the button behind.
        group.Interactable = false;
        Swipe(s_middle);
        AssertCalls("");

        group.TakesPointer = false;
        Swipe(s_middle);
        AssertCalls("back");

        Stage.Spawn(new Canvas("Below", order: -1).With(Key("below").Filling()));
        Swipe(s_middle);
        Swipe(Vector2.One);
        AssertCalls("back below");
    }

    [Fact]
    public void InstantTapsAllArriveButAPressThatLeavesItsButtonDoesNot()
    {
        _canvas.Add(Key("key"));
        // The three taps are queued before any step runs, so none may be merged with the next or
        // lost.
        for (var i = 0; i < 3; i++)
        {
            Pointer.QueuePress(s_middle);
            Pointer.QueueRelease(s_middle);
        }

        Step(6);
        // The release lies 300 above a button that reaches only 50 from its middle.
        Swipe(s_middle, up: 300);

        AssertCalls("key key key");
    }

    [Fact]
    public void APressDoesNotReachAButtonThatCameIntoViewAMomentBefore()
    {
        _canvas.Add(Key("speed"));
        var choice = _canvas.Add(Key("take all").Inactive());
        IPaintSink sink = new NoSink();
        // Paints after each step, as a running game would, into a sink that drops everything. The
        // router can then tell when an element came into view without a renderer.
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Step();
                _canvas.PaintTree(sink, Matrix3x2.Identity, 1);
            }
        }
        void Click()
        {
            Pointer.QueuePress(s_middle);
            Pointer.QueueRelease(s_middle);
            Frames(2);
        }

        Frames(30);
        choice.SetActive(true);
        Frames(1);
        Click();
        // Not even the button behind may hear the press, as the new one in front swallows it.
        AssertCalls("");

        Frames(Scalar.Ceiling((float)PointerRouter.JustShownSeconds / Frame));
        Click();
        AssertCalls("take all");

        // Hidden for a frame and shown again, it is new again.
        choice.SetActive(false);
        Frames(1);
        choice.SetActive(true);
        Frames(1);
        Click();
        AssertCalls("");
    }

    private sealed class NoSink : IPaintSink
    {
        public void Paint(Element element, in Matrix3x2 toCanvas, float alpha) { }

        public void PaintFlattened(Element element, in Matrix3x2 toCanvas, float alpha) { }

        public void PushClip(Rect area) { }

        public void PopClip() { }
    }

    [Fact]
    public void TheSecondClickOfADoubleClickDoesNotTapWhatTheFirstBroughtUpInItsPlace()
    {
        var fight = _canvas.Add(Key("fight").Inactive());
        // Declared before it is assigned, because its own action has to hide it.
        Button? buy = null;
        buy = _canvas.Add(
            new Button(
                "buy",
                () =>
                {
                    Note("buy");
                    buy!.SetActive(false);
                    fight.SetActive(true);
                }
            ).Sized(100)
        );
        for (var i = 0; i < 2; i++)
        {
            Pointer.QueuePress(s_middle);
            Pointer.QueueRelease(s_middle);
            Step(5);
        }
        AssertCalls("buy");

        // A frame lasts a sixteenth of a second, so this waits 3.75 times the double tap's span.
        Step(Scalar.Ceiling((float)PointerRouter.DoubleTapSeconds * 60));
        Pointer.QueuePress(s_middle);
        Pointer.QueueRelease(s_middle);
        Step(2);
        AssertCalls("fight");
    }

    [Fact]
    public void AWobbleIsATapAndADragScrollsAndCoastsWithinTheContent()
    {
        var view = _canvas.Add(new ScrollView(Key("row").Sized(400, 1000)).Sized(400));

        Swipe(s_middle, up: 10);
        // Presses 300 below the middle, where the row goes on but the view, which reaches 200, has
        // ended; clipped content must not be tapped.
        Swipe(s_middle - new Vector2(0, 300));
        AssertCalls("row");
        Assert.Equal(0, view.Scroll);

        Swipe(s_middle, up: 100);
        var atRelease = view.Scroll;
        Step(30);
        AssertCalls("");
        Assert.InRange(atRelease, 100, view.Scroll - 1);

        // Far more than what is left to scroll, so the content has to stop with its lower edge on
        // the view's.
        Pointer.QueueWheel(-50);
        Step();
        Assert.Equal(view.ScreenBounds.Min.Y, view.Content.ScreenBounds.Min.Y);
    }

    [Fact]
    public void AFlingCoastsAsFarThroughOneSlowFrameAsThroughManyQuickOnes()
    {
        var view = _canvas.Add(new ScrollView(Key("row").Sized(400, 4000)).Sized(400));

        // Both ways cover two seconds: 32 frames of a sixteenth, or a single long one. The content
        // of 4000 is long enough for the coasting not to be cut short.
        Assert.Equal(Coast(() => Step(32)), Coast(() => App.Step(2)), tolerance: 2);

        float Coast(Action frames)
        {
            view.Scroll = 0;
            Swipe(s_middle, up: 100);
            var atRelease = view.Scroll;
            frames();
            return view.Scroll - atRelease;
        }
    }

    [Theory]
    [InlineData("Pills guard the body against grumpy germs")]
    [InlineData("Пилюли защищают организм от сердитых микробов")]
    [InlineData("药丸们守护着身体，抵挡一波又一波的病菌。")]
    public void TextWrapsThenShrinksAndOnlyThenOverflows(string text)
    {
        var label = _canvas.Add(new Label(text) { FontSize = 40 });
        var line = label.Extent;

        // At 0.7 of the text's width it needs two lines, for which a height of 500 has ample room.
        label.Sized(line.X * 0.7f, 500);
        Assert.Equal(2 * line.Y, label.TextExtent.Y);
        Assert.False(label.Overflows || label.HasMissingGlyph);

        label.Sized(line.X * 0.7f, line.Y);
        Assert.True(label.Overflows);

        // At half the font size the text is half as long, which fits the width of 0.7 on a single
        // line.
        label.MinFontSize = 20;
        Assert.False(label.Overflows);
        Assert.InRange(label.TextExtent.X, 1, line.X * 0.7f + 1);
    }

    /// <summary>
    /// A word wider than the line stays whole, and spaces at a break belong to neither line.
    /// Closing marks may not begin a line, nor opening ones end it. The Chinese row breaks between
    /// characters, while the Japanese rows keep words and numbers together. An unknown tag remains
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("one  two", 1, "one|two")]
    [InlineData("well-fed -5", 1, "well-|fed|-5")]
    [InlineData("身体，「病菌」。", 2, "身|体，|「病|菌」。")]
    [InlineData("バイキンを400体倒す", 4, "バイキンを|400体倒す")]
    [InlineData("「細胞分裂」に挑戦、勝利", 3, "「細胞分裂」に|挑戦、|勝利")]
    [InlineData("a<br><br><color=#FF0000>b</color> <odd>", 99, "a||b <odd>")]
    public void LinesBreakOnlyWhereTheScriptAllows(string text, float widthInLetters, string expected)
    {
        List<Letter> letters = [];
        List<Line> lines = [];

        RichText.Parse(text, isRich: true, Font.Default, letters);
        LineBreaker.Break(letters, widthInLetters, lines);

        // One char for each letter, so that a line's Start and End can index the string; this
        // holds because no text here goes beyond the 16-bit code points.
        var shown = string.Concat(letters.Select(letter => (char)letter.CodePoint));
        Assert.Equal(expected, string.Join('|', lines.Select(line => shown[line.Start..line.End])));
    }

    private static Element Box() => new Element().Sized(100);

    private Button Key(string name) => new Button(name, () => Note(name)).Sized(100);

    /// <summary>
    /// Queues the press and the release together, with no move between them; a distance of 0 makes
    /// it a tap.
    /// </summary>
    private void Swipe(Vector2 from, float up = 0)
    {
        // As a player, whose next tap comes later than the second click of a double click.
        Step(Scalar.Ceiling((float)PointerRouter.SecondsUntilOtherButtons * 60) + 1);
        Pointer.QueuePress(from);
        Pointer.QueueRelease(from + new Vector2(0, up));
        Step(2);
    }
}
