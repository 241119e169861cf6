namespace Tebrovan.Ui;

/// <summary>A line of the pass's table, with its stop on the rail that runs down the left side.</summary>
public abstract class BattlePassLineUI : Component
{
    private const float c_Height = 196;

    public Color m_LinkReachedColor = Palette.Gold;
    public Color m_LinkPendingColor = Palette.Off;

    private readonly Image[] m_LinkColorImages;

    /// <summary>What is written on the stop.</summary>
    protected Label m_LevelText { get; } = Kit.Heading();

    protected BattlePassLineUI()
    {
        var link = Kit.Patch(m_LinkPendingColor)
            .CenteredOn(Anchor.Left, PassTracks.LevelWidth / 2)
            .Sized(18, c_Height + 30);
        var disc = Kit.Plate(m_LinkPendingColor);
        m_LinkColorImages = [link, disc];
        new Element()
            .Across(c_Height)
            .With(link, disc.CenteredOn(Anchor.Left, PassTracks.LevelWidth / 2).Sized(96).With(m_LevelText.Filling(8)))
            .Attach(this);
    }

    public virtual void SetLevelReached(bool _Reached)
    {
        foreach (var image in m_LinkColorImages)
            image.Color = _Reached ? m_LinkReachedColor : m_LinkPendingColor;
    }
}
