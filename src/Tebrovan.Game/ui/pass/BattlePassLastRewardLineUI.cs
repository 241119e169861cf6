/*
 * Presents the repeating reward as one wide cell with a prize and a description. The constructor
 * adds that cell to the base line, to the right of the rail, and Init, SetAmount and
 * SetRewardStatus fill it in. A claim goes from the prize, a LoopReward, to BattlePassManager.
 */
namespace Tebrovan.Ui;

/// <summary>The line after the last level, whose reward is earned again with every further level.</summary>
public sealed class BattlePassLastRewardLineUI : BattlePassLineUI
{
    private readonly LoopReward m_Reward = new();
    private readonly Label m_Desc = Kit.Body().Aligned(Anchor.Left);

    public BattlePassLastRewardLineUI()
    {
        m_LevelText.Text = "+";
        Node.Add(
            new Element()
                .Filling(new Insets(PassTracks.LevelWidth, 0, 0, 0))
                .With(
                    Kit.Patch(Palette.Raised),
                    m_Reward.Element.At(Anchor.Left, 31),
                    m_Desc.Filling(new Insets(224, 12, 20, 12))
                )
        );
    }

    public void Init(Sprite? _Icon, string _Desc)
    {
        m_Reward.SetIcon(_Icon);
        m_Desc.Text = _Desc;
    }

    /// <summary>A single reward needs no number.</summary>
    public void SetAmount(int _Amount)
    {
        m_Reward.EnableAmount(_Amount > 1);
        m_Reward.SetAmount(_Amount);
    }

    public void SetRewardStatus(BattlePassRewardStatus _Status)
    {
        m_Reward.SetStatus(_Status);
        // Any status but LOCKED colours this line's stop on the rail as reached.
        SetLevelReached(_Status != BattlePassRewardStatus.LOCKED);
    }

    public Vector2 GetRewardClaimButtonPos() => m_Reward.ClaimButtonPos;

    public void OnClaimButton() => m_Reward.OnClaimButton();

    /// <summary>
    /// Differs from its base in colour and in where a claim goes; the manager's method takes no
    /// level or track.
    /// </summary>
    private sealed class LoopReward : BattlePassPrizeUI
    {
        public LoopReward() => m_ColorImage.Color = Palette.Teal;

        protected override void Claim() => BattlePassManager.Instance.OnLastRewardClaimButton();
    }
}
