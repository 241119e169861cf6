namespace Tebrovan.Progression;

/// <summary>An item that switches a feature of its pill on.</summary>
public sealed class EquipmentData_EnableFeature : EquipmentData
{
    public string m_FeatureKey = "";
    public List<FeatureParameter> m_Parameters = [];

    public override void Apply(Pill _Pill) =>
        _Pill.EnableFeature(m_FeatureKey, m_Parameters.ConvertAll(parameter => parameter.m_Value));

    public override string GetFormatedDesc() =>
        m_Parameters.Aggregate(base.GetFormatedDesc(), (text, each) => each.FillIn(text, each.m_ParameterKey));

    /// <summary>One number that the feature takes.</summary>
    public sealed class FeatureParameter : Amount
    {
        public string m_ParameterKey = "";
    }
}
