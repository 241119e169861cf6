namespace Tebrovan.Foundation;

/// <summary>A level bonus that switches on a feature of the pill.</summary>
public sealed class PillUnlockData_EnableFeature : PillUnlockData
{
    public string m_FeatureKey = "";
    public List<float> m_FeatureParameters = [];

    public override void Apply(Pill pill) => pill.EnableFeature(m_FeatureKey, m_FeatureParameters);
}
