namespace Tebrovan.Battle;

/// <summary>The colours of a card's face.</summary>
public sealed class CardColorData : DataAsset
{
    public Color m_BackColor;
    public Color m_HeaderColor;
    public Color m_BackGlowColor;
    public Color m_GlowColor;
    public Color m_UltimateGlowColor;
}
