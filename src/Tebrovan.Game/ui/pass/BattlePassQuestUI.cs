/*
 * Adds a crown and a lock to the common quest row. Init takes the colours from the quest's track,
 * SetLocked opens or bars the claim, and Claim reports the quest to BattlePassManager by name.
 */
namespace Tebrovan.Ui;

/// <summary>The row of a quest of the pass, which may be marked as premium and be locked.</summary>
public sealed class BattlePassQuestUI : QuestUI
{
    private readonly Element m_PremiumContainer;
    private readonly Element m_LockContainer;

    /// <summary>
    /// Adds to the Node that the base class has already built. The lock starts inactive, so a row
    /// looks open until SetLocked(true).
    /// </summary>
    public BattlePassQuestUI() =>
        Node.With(
            m_LockContainer = Kit.Plate(Palette.Ink.Faded(0.35f))
                .With(ClaimSpot().With(Kit.Icon("icons/lock", 84).CenteredOn(Anchor.TopRight, -24, 0)))
                .Inactive(),
            m_PremiumContainer = Kit.Icon("icons/crown", 68).CenteredOn(Anchor.TopLeft, 32, -28).Rotated(20)
        );

    public void Init(string _QuestName, BattlePassClass _QuestType)
    {
        var (back, border) = PassTracks.Colors(_QuestType);
        Init(_QuestName, back, border);
        // A VIP quest gets its own colours but no crown.
        m_PremiumContainer.SetActive(_QuestType == BattlePassClass.PREMIUM);
    }

    public void SetLocked(bool _Locked)
    {
        m_LockContainer.SetActive(_Locked);
        m_ClaimContainer.Interactable = !_Locked;
        m_ClaimButton.SetTone(_Locked ? Tone.Off : Tone.Go);
    }

    protected override void Claim()
    {
        BattlePassManager.Instance.OnQuestClaimButton(GetQuestName());
        // Plays at once, without waiting for a result from the manager.
        m_CheckmarkAnim.Play();
    }
}
