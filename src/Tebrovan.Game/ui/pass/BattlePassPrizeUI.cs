/*
 * Builds a claimable reward tile and keeps its look in step with one status. SetStatus stores the
 * status and switches the button, highlight, lock and tick; BeforeDraw reads the stored status on
 * each draw to decide whether to pulse. A tap plays a sound and goes to Claim, where the derived
 * class says what is claimed. The tap leaves the status as it is, so the tile changes when
 * SetStatus is next called.
 */
namespace Tebrovan.Ui;

/// <summary>A reward that is tapped to claim it: locked, pulsing while it waits, or ticked off.</summary>
public abstract class BattlePassPrizeUI : Component
{
    /// <summary>
    /// The length of one pulse, in the unit of Time.Real. It is a divisor, so it must not be 0.
    /// </summary>
    public float m_PulseDuration = 1.1f;
    public float m_PulseScaleFactor = 1.06f;
    public Curve m_PulseCurve = Curve.Bump;

    /// <summary>
    /// Created here, but left to derived classes to colour.
    /// </summary>
    protected readonly Image m_ColorImage;

    private readonly Image m_Icon;
    private readonly Label m_AmountText;
    private readonly Button m_ClaimButton;
    private readonly Element m_LockContainer;
    private readonly Element m_ClaimedContainer;
    private readonly Element m_ClaimableEffect;

    private BattlePassRewardStatus m_Status;

    /// <param name="effects">Ornaments behind the icon.</param>
    protected BattlePassPrizeUI(params Node[] effects) =>
        m_ClaimButton = new Button(nameof(BattlePassRewardUI), OnClaimButton)
            .Sized(160)
            .With(m_ClaimableEffect = Kit.Highlight(Palette.Go).Filling(-10), m_ColorImage = Kit.Tile(Palette.Raised))
            .With(effects)
            .With(
                m_Icon = Kit.Icon(116).At(Anchor.Center, 0, 12),
                m_AmountText = Kit.Body().At(Anchor.Bottom, 0, 10).Across(52, 8),
                m_LockContainer = Kit.Icon("icons/lock", 60).CenteredOn(Anchor.TopRight, -12, -16),
                m_ClaimedContainer = Kit.Tile(Palette.Ink.Faded(0.62f)).With(UISpriteAnim.Checkmark(104).Node)
            )
            .Carrying(this);

    public Vector2 ClaimButtonPos => m_ClaimButton.ScreenPosition;

    public void SetIcon(Sprite? _Icon) => m_Icon.Sprite = _Icon;

    public void EnableAmount(bool _Enable) => m_AmountText.SetActive(_Enable);

    public void SetAmount(int _Amount) => m_AmountText.Text = $"{_Amount}";

    public void SetStatus(BattlePassRewardStatus _Status)
    {
        m_Status = _Status;
        m_ClaimButton.Interactable = _Status == BattlePassRewardStatus.CLAIMABLE;
        m_ClaimableEffect.SetActive(_Status == BattlePassRewardStatus.CLAIMABLE);
        m_LockContainer.SetActive(_Status == BattlePassRewardStatus.LOCKED);
        m_ClaimedContainer.SetActive(_Status == BattlePassRewardStatus.CLAIMED);
        // BeforeDraw stops writing the scale once the status is no longer CLAIMABLE, so without
        // this reset a tile claimed in mid-pulse would stay enlarged.
        Element.Scale = Vector2.One;
    }

    public void OnClaimButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);
        Claim();
    }

    protected abstract void Claim();

    protected override void BeforeDraw()
    {
        if (m_Status != BattlePassRewardStatus.CLAIMABLE)
            return;

        // Keeps the fraction of the current pulse: at time 2.75, 2.75 / 1.1 = 2.5, so the phase is
        // 0.5. Tiles with the same duration pulse in step, since they share one clock.
        var phase = (float)(Time.Real / m_PulseDuration % 1);
        Element.Scale = new Vector2(float.Lerp(1, m_PulseScaleFactor, m_PulseCurve.Evaluate01(phase)));
    }
}
