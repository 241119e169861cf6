namespace Tebrovan.Ui;

/// <summary>The menu's button of the incremental bonuses, with a spot for each that is dark while it does not run.</summary>
public sealed class TimedBonusButton : Component
{
    public const int c_SpotCount = 3;

    private readonly List<TimedBonusSpot> m_Spots = [];

    public TimedBonusButton(Action onTap)
    {
        var spots = new Row(-6).CenteredOn(Anchor.Top, 0, -2);
        for (var i = 0; i < c_SpotCount; i++)
        {
            m_Spots.Add(new TimedBonusSpot(Kit.Icon(42), Kit.Icon("ui/disc", 50).Tinted(Palette.Ink.Faded(0.7f))));
            spots.Add(
                Kit.Icon("ui/disc", 56)
                    .Tinted(Palette.Ink)
                    .With(Kit.Icon("ui/disc", 48).Tinted(Palette.Paper), m_Spots[i].m_Icon, m_Spots[i].m_DarkFilter)
            );
        }
        Kit.IconButton("Boosts", Kit.Icon("icons/shield", 0), onTap, Kit.Caption().Localized("Bonus_Title"))
            .With(spots)
            .Attach(this);
    }

    public void SetSpotIcon(int index, Sprite icon) => m_Spots[index].m_Icon.Sprite = icon;

    public void SetSpotActive(int index, bool on) => m_Spots[index].m_DarkFilter.SetActive(!on);

    /// <summary>The small sign of one bonus.</summary>
    public sealed record TimedBonusSpot(Image m_Icon, Image m_DarkFilter);
}
