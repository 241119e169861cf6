namespace Tebrovan.Battle;

/// <summary>A card that acts on the whole battle; its key selects the effect.</summary>
public class CardData_Generic : CardData
{
    public List<GenericParameter> m_Parameters = [];
    public bool m_HasLifeRange;

    /// <summary>The lowest and the highest share of the base's life at which it is offered.</summary>
    public Vector2 m_LifeRange;
    public bool m_HasMinChoiceCount;
    public int m_MinChoiceCount;

    protected override IReadOnlyList<CardValue> Values => m_Parameters;

    public override bool IsElligible() =>
        base.IsElligible()
        && (!m_HasLifeRange || IsInLifeRange(GameManager.Instance.GetPlayerBase().GetLifePercent()))
        && (!m_HasMinChoiceCount || CardManager.Instance.GetPickedCardCount() >= m_MinChoiceCount);

    public override void Select() => CardManager.Instance.ApplyGeneric(m_Key, CollectValues());

    private bool IsInLifeRange(float share) => share >= m_LifeRange.X && share <= m_LifeRange.Y;

    /// <summary>One parameter of the effect.</summary>
    public sealed record GenericParameter : CardParameter;
}
