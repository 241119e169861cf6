/*
 * Runs the double speed bonus from two separate states: whether the bonus is active, and whether
 * the player has the speed switched on. The button flips the switch while the bonus is active and
 * otherwise asks for a video, whose callback is ActivateSpeedBonus. RefreshSpeedBonus derives the
 * view and the game's time scale from both states, so it must follow every change of either.
 * LoadSpeedBonus has to run before the other methods, since it makes the running copy.
 */
namespace Tebrovan.LiveOps;

/// <summary>The bonus that lets battles run at double speed.</summary>
public sealed partial class TimedBonusManager
{
    private const string c_SpeedPlacement = "SpeedUp";
    private const float c_DoubleSpeed = 2;

    public int m_UnlockSpeedBonusBattleIndex;
    public TimedBonusData m_SpeedTimedBonusData = null!;
    public Sprite? m_SpeedUnlockIcon;

    private TimedBonusData m_SpeedTimedBonus = null!;
    private bool m_SpeedUpEnabled;
    private Countdown m_SpeedCountdown;

    /// <summary>
    /// The free video feature makes the speed permanent as well, though it does not do so for the
    /// incremental bonuses.
    /// </summary>
    private bool IsSpeedPermanent => m_HasPermaSpeedFeature || m_HasFreeRVFeature;

    public void OnSpeedBonusButton()
    {
        if (m_SpeedTimedBonus.IsActive())
            EnableSpeedUp(!m_SpeedUpEnabled);
        else
            VideoRequest.Ask(c_SpeedPlacement, ActivateSpeedBonus);
    }

    private void LoadSpeedBonus()
    {
        m_SpeedTimedBonus = m_SpeedTimedBonusData.Copy<TimedBonusData>();
        m_SpeedTimedBonus.LoadState();
        m_SpeedUpEnabled = Save.IsSpeedUpEnabled();
    }

    private void StartSpeedBonus()
    {
        var key = m_SpeedTimedBonus.m_Key;
        // The first unlock comes with one activation that costs no video or ticket.
        if (!Save.IsTimedBonusUnlocked(key) && Save.GetBattle() >= m_UnlockSpeedBonusBattleIndex)
        {
            PopupManager.Instance.RegisterNewUnlockPopup(
                LocaManager.Format("Bonus_Speed_Popup_Title"),
                m_SpeedUnlockIcon,
                LocaManager.Format("General_Activate")
            );
            // Set before the activation, which forces a save and so takes the flag along.
            Save.SetTimedBonusUnlocked(key, true);
            ActivateSpeedBonus();
        }

        if (Save.IsTimedBonusUnlocked(key))
            SpeedView.Instance.Show();
        if (!m_HasFreeRVFeature && !m_SpeedTimedBonus.IsActive())
            Log.Warning(c_OfferShownLog + c_SpeedPlacement);
    }

    private void ActivateSpeedBonus()
    {
        EnableSpeedUp(true);
        m_SpeedTimedBonus.Activate();
        // EnableSpeedUp has refreshed already, but while the bonus could still be inactive; only
        // this refresh is sure to set the double speed.
        RefreshSpeedBonus();
    }

    private void EnableSpeedUp(bool enabled)
    {
        m_SpeedUpEnabled = enabled;
        Save.SetSpeedUpEnabled(enabled);
        RefreshSpeedBonus();
    }

    private void RunSpeedTimer()
    {
        if (IsSpeedPermanent || !m_SpeedTimedBonus.IsActive())
            return;

        if (m_SpeedTimedBonus.DecreaseTimer())
        {
            m_SpeedTimedBonus.Deactivate();
            Log.Warning(c_OfferShownLog + c_SpeedPlacement);
            // Puts the time scale back to 1. The player's switch keeps its value.
            RefreshSpeedBonus();
        }
        else if (m_SpeedCountdown.Ticked(m_SpeedTimedBonus.RemainingTime))
        {
            SpeedView.Instance.SetTimer(m_SpeedTimedBonus.GetRemTimeStr());
        }
    }

    private void RefreshSpeedBonus()
    {
        var isActive = m_SpeedTimedBonus.IsActive();
        var view = SpeedView.Instance;
        // While the bonus is inactive, any price other than a ticket, a free one included, shows
        // the video state.
        view.ChangeState(
            isActive ? (m_SpeedUpEnabled ? SpeedView.State.TAKEN : SpeedView.State.AVAILABLE)
            : VideoRequest.Price == VideoPrice.Ticket ? SpeedView.State.ACTIVABLE_BY_TICKET
            : SpeedView.State.ACTIVABLE_BY_RV
        );
        view.SetInteractable(isActive || VideoRequest.CanBeAsked);
        view.EnableTimer(isActive && !IsSpeedPermanent);
        view.SetTimer(m_SpeedTimedBonus.GetRemTimeStr());
        // Double speed needs both states; in every other case the scale returns to 1.
        GameManager.Instance.SetTargetTimeScale(isActive && m_SpeedUpEnabled ? c_DoubleSpeed : 1);
    }
}
