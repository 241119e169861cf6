namespace Tebrovan.Ui;

/// <summary>The reward of one track at one level.</summary>
public sealed class BattlePassRewardUI : BattlePassPrizeUI
{
    /// <summary>By track: the dearer the pass, the more its rewards shine.</summary>
    private readonly Element[] m_EffectContainers;
    private int m_LevelIndex;
    private int m_RewardIndex;

    public BattlePassRewardUI()
        : this([Kit.Glow(Palette.Mist.Faded(0.4f), 160), Kit.Glow(Palette.Paper, 170), Kit.Rays(Palette.Paper, 170)])
    { }

    private BattlePassRewardUI(Element[] effects)
        : base(effects) => m_EffectContainers = effects;

    /// <param name="_LevelIndex">The position of its line in the table.</param>
    public void Init(int _LevelIndex, int _RewardIndex, Color _Color)
    {
        (m_LevelIndex, m_RewardIndex, m_ColorImage.Color) = (_LevelIndex, _RewardIndex, _Color);
        foreach (var (track, effect) in m_EffectContainers.Index())
            effect.SetActive(track == _RewardIndex);
    }

    protected override void Claim() => BattlePassManager.Instance.OnRewardClaimButton(m_LevelIndex, m_RewardIndex);
}
