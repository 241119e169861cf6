namespace Tebrovan.Battle;

/// <summary>A card that switches a feature on for the placed pills of its kind.</summary>
public class CardData_Pill_EnableFeature : CardData_Pill
{
    public required string m_FeatureKey;
    public List<FeatureParameter> m_Parameters = [];

    protected override IReadOnlyList<CardValue> Values => m_Parameters;

    public override bool IsElligible() =>
        base.IsElligible() && Spots.GetPills(m_PillKey) is [var first, ..] && !first.IsFeatureEnabled(m_FeatureKey);

    public override void Select()
    {
        var values = CollectValues();
        foreach (var pill in Spots.GetPills(m_PillKey))
        {
            pill.EnableFeature(m_FeatureKey, values);
            GameManager.Instance.ImprovePill(pill);
        }
    }

    /// <summary>One parameter of the feature.</summary>
    public sealed record FeatureParameter : CardParameter;
}
