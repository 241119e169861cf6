namespace Tebrovan.Engine.Interface;

/// <summary>A root of the interface, as large as the screen, which to the game is always 1080 by 1920.</summary>
public sealed class Canvas : Element
{
    public const int ScreenWidth = 1080;
    public const int ScreenHeight = 1920;

    private static readonly List<Canvas> s_sorted = [];

    private readonly int _order;

    /// <param name="order">A canvas of a higher order lies in front.</param>
    public Canvas(string name, int order = 0)
        : base(name)
    {
        _order = order;
        this.Filling().Place(Screen);
    }

    public static Rect Screen => new(Vector2.Zero, new Vector2(ScreenWidth, ScreenHeight));

    /// <summary>The live canvases, valid until the next call.</summary>
    internal static List<Canvas> BackToFront
    {
        get
        {
            s_sorted.Clear();
            foreach (var root in Stage.Roots)
            {
                if (root is not Canvas canvas)
                    continue;

                var index = s_sorted.Count;
                while (index > 0 && s_sorted[index - 1]._order > canvas._order)
                    index--;
                s_sorted.Insert(index, canvas);
            }
            return s_sorted;
        }
    }

    /// <summary>The frontmost element that blocks a point of the screen.</summary>
    public static Element? HitTest(Vector2 point)
    {
        if (!Screen.Contains(point))
            return null;

        var canvases = BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTree(point) is { } hit)
                return hit;
        }
        return null;
    }
}
