namespace Tebrovan.Battle;

/// <summary>One mode of special battle.</summary>
public sealed class SpecialBattleData : DataAsset
{
    public required string m_Key;
    public required string m_DisplayNameLocaId;

    public string GetDisplayName() => LocaManager.Format(m_DisplayNameLocaId);

    public bool IsUnlocked() => SaveManager.Instance.IsSpecialBattleUnlocked(m_Key);
}
