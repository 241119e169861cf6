using SkiaSharp;

namespace Tebrovan.Tests;

/// <summary>A player without a plan, who taps, drags, types, leaves and sets the clock at random.</summary>
public sealed partial class Monkey(TestGame game, Random dice)
{
    private const int ActionsBetweenEscapes = 40;
    private const int ActionsBetweenDrawings = 3;
    private const float SlowFrameSeconds = 0.1f;
    private const int RememberedActions = 25;

    private static Atlas? s_atlas;

    private readonly Queue<string> _trail = new();

    /// <summary>Runs after every action.</summary>
    public Action Check { get; init; } = () => { };

    private Vector2 AnyPoint => Canvas.Screen.At(new Vector2(dice.NextSingle(), dice.NextSingle()));

    /// <summary>Acts so many times, and now and then makes sure that the screen on show has a way out.</summary>
    public void Play(int actions) =>
        Reporting(() =>
        {
            for (var action = 1; action <= actions; action++)
            {
                Act();
                Hurry();
                // Some taps come while the last one's screen still fades.
                Pass(dice.Pick(0, 0, 0.1f, 0.2f, 0.4f, 0.4f, 1));
                if (action % ActionsBetweenDrawings == 0)
                    Draw();
                Check();
                if (action % ActionsBetweenEscapes == 0)
                    Escape(() => IsAtMenu || IsFighting);
            }
        });

    /// <summary>A screen fades, or a chest opens: the game has not settled.</summary>
    private static bool IsInTransition =>
        TestGame.Shown<Group>().Exists(group => group.Alpha is > 0 and < 1)
        || EquipmentOpeningChestView.Instance.IsVisible();

    private static IEnumerable<Button> Tappable() => TestGame.Shown<Button>().Where(button => button.CanBeTapped);

    /// <summary>Paints nothing, but runs all the code that would.</summary>
    private void Draw()
    {
        using var renderer = new Renderer();
        using var canvas = new SKNoDrawCanvas(Canvas.ScreenWidth, Canvas.ScreenHeight);
        renderer.Draw(canvas, canvas.LocalClipBounds, s_atlas ??= new Atlas(Assets.Art, 0.1f));
        game.Log.AssertNoExceptions();
    }

    private void Act()
    {
        Action act = dice.Next(400) switch
        {
            < 280 => TapAnyButton,
            < 310 => TapAnywhere,
            < 340 => Drag,
            < 365 => Idle,
            < 373 => Type,
            < 385 => ChangeFocus,
            < 399 => SetClock,
            _ => Restart,
        };
        act();
    }

    private void TapAnyButton()
    {
        if (!TapAButton())
            Idle();
    }

    /// <summary>Half of the times that the game has not settled, taps on at once, once or a few times.</summary>
    private void Hurry()
    {
        for (var taps = 0; taps < 3 && IsInTransition && dice.OneIn(2); taps++)
        {
            if (!TapAButton() && !dice.OneIn(3))
                TapAnywhere();
        }
    }

    /// <summary>Draws a name first, so that a long list gets no more taps than a single button.</summary>
    private bool TapAButton()
    {
        // A battle is seldom abandoned, or none would reach its end.
        var kinds = Tappable().Where(button => button.Name != "Leave" || dice.OneIn(10)).GroupBy(button => button.Name);
        return TapFirst(
            kinds.OrderBy(_ => dice.Next()).SelectMany(kind => kind.OrderBy(_ => dice.Next())),
            dice.Pick(1, 1, 1, 2, 3)
        );
    }

    private bool TapFirst(IEnumerable<Button> buttons, int times = 1)
    {
        foreach (var button in buttons)
        {
            if (TestGame.Reach(button) is not { } point)
                continue;

            Note($"tap {button} x{times}");
            for (var tap = 0; tap < times; tap++)
                game.Tap(point);
            return true;
        }
        return false;
    }

    private void TapAnywhere()
    {
        var point = AnyPoint;
        Note($"tap {Canvas.HitTest(point)} at {point}");
        game.Tap(point);
    }

    /// <summary>Half of the drags stay low on the screen, where the pills stand.</summary>
    private void Drag()
    {
        var squeeze = new Vector2(1, dice.Pick(1, 0.2f));
        var (from, to) = (AnyPoint * squeeze, AnyPoint * squeeze * 1.2f);
        Note($"drag from {from} to {to}");
        game.Drag(from, to);
        Pointer.QueueWheel(dice.Next(-5, 6));
    }

    private void Idle()
    {
        var seconds = dice.Next(1, IsFighting ? 30 : 6);
        Note($"wait {seconds} s");
        Pass(seconds);
    }

    /// <summary>In the long frames of a slow machine, which are also quicker to run.</summary>
    private void Pass(float seconds)
    {
        for (var left = seconds; left > 0; left -= SlowFrameSeconds)
            game.Step(1, SlowFrameSeconds);
    }

    private void Type()
    {
        Note("type");
        game.Type(dice.Pick("a", " ", "<b>{Name}", "名字💊", new string('W', 100)));
        game.Press(dice.Pick(Enum.GetValues<Key>()));
    }

    private void ChangeFocus()
    {
        var (focused, paused) = (dice.OneIn(2), dice.OneIn(2));
        Note($"focused {focused}, paused {paused}");
        game.App.SetFocused(focused);
        game.App.SetPaused(paused);
    }

    private void SetClock()
    {
        var hours = dice.Pick(0.1, 1, 9, 25, 25, 24 * 8, 24 * 40, 24 * 400) * (dice.OneIn(4) ? -1 : 1);
        var isAway = dice.OneIn(2);
        Note($"clock {hours:+0.#;-0.#} h{(isAway ? " while away" : "")}");
        if (isAway)
            game.LeaveFor(TimeSpan.FromHours(hours));
        else
            game.Clock.Advance(TimeSpan.FromHours(hours));
    }

    private void Restart()
    {
        var crashes = dice.OneIn(2);
        Note(crashes ? "crash" : "quit");
        if (crashes)
            game.Kill();
        game.Restart();
    }

    private void Note(string action)
    {
        _trail.Enqueue(action);
        if (_trail.Count > RememberedActions)
            _trail.Dequeue();

        // Nobody reads these, and a long run would fill the memory with them.
        game.Log.Lines.Clear();
        game.Audio.Played.Clear();
    }

    private void Reporting(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"After:\n  {string.Join("\n  ", _trail)}", failure);
        }
    }
}
