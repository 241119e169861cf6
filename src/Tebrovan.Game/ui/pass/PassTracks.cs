namespace Tebrovan.Ui;

/// <summary>The colours and columns of the three tracks, which the pass's header, lines and rows share.</summary>
internal static class PassTracks
{
    /// <summary>The column of level numbers, left of the tracks.</summary>
    public const float LevelWidth = 124;

    public static (Color Back, Color Border) Colors(BattlePassClass track) =>
        track switch
        {
            BattlePassClass.PREMIUM => (Palette.Amber, Palette.Gold),
            BattlePassClass.VIP => (Palette.Plum, Palette.Gem),
            _ => (Palette.Raised, Palette.Sky),
        };

    /// <summary>Three columns of equal width, right of the level numbers.</summary>
    public static Row Columns(IEnumerable<Element> columns) =>
        new Row(8)
            .Filling(new Insets(LevelWidth, 0, 0, 0))
            .With([.. columns.Select(each => each.Filling().Flexible())]);
}
