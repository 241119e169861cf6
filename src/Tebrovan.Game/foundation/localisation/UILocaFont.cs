namespace Tebrovan.Foundation;

/// <summary>Gives a label the font of the language, if that has one, when it starts.</summary>
public sealed class UILocaFont(Label label) : Component
{
    private readonly Label m_TMPText = label;

    protected override void Start() => m_TMPText.Font = LocaManager.Instance.GetTMPFont() ?? m_TMPText.Font;
}
