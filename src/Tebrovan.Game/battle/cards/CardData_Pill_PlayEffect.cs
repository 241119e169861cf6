namespace Tebrovan.Battle;

/// <summary>A card that fires an instant effect, such as an ultimate, from the placed pills of its kind.</summary>
public class CardData_Pill_PlayEffect : CardData_Pill
{
    public required string m_EffectKey;

    /// <summary>It is offered only while this many enemies are within range.</summary>
    public int m_MinEnemyCount;
    public List<EffectParameter> m_Parameters = [];

    protected override IReadOnlyList<CardValue> Values => m_Parameters;

    public override bool IsElligible() =>
        base.IsElligible()
        && GameManager.Instance.GetEnemyCountInRange() >= m_MinEnemyCount
        && Spots.HasPill(m_PillKey);

    public override void Select()
    {
        var values = CollectValues();
        foreach (var pill in Spots.GetPills(m_PillKey))
            pill.PlayEffect(m_EffectKey, values);
    }

    /// <summary>One parameter of the effect.</summary>
    public sealed record EffectParameter : CardParameter;
}
