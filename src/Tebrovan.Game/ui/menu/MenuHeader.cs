namespace Tebrovan.Ui;

/// <summary>The room that every panel of the menu leaves at its top for the profile, the settings and the currency bar.</summary>
public static class MenuHeader
{
    /// <summary>Canvas pixels from the top of the screen to where a panel's own content starts.</summary>
    public const float Height = 290;

    /// <summary>From the top of the screen to the top of a title or button that stands beside the bar in its corner.</summary>
    public const float TitleTop = 170;
}
