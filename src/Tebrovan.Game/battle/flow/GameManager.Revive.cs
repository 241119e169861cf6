namespace Tebrovan.Battle;

// The base's life, and the offer to go on when it runs out.
public sealed partial class GameManager
{
    private const string c_BonusLifeKey = "BonusLife";

    /// <summary>Seconds of real time for which the offer stands.</summary>
    public float m_ReviveDuration;

    /// <summary>The share of its life with which the base comes back.</summary>
    public float m_ReviveLifePercent;
    public Template<ReviveWave> m_ReviveWavePrefab = null!;

    private Routine? m_ReviveRoutine;
    private bool m_IsReviving;
    private bool m_ReviveSkipFrame;

    /// <summary>The offer has been answered, either way, and its countdown is to end in silence.</summary>
    private bool m_IsReviveSkiped;

    /// <summary>The share of the countdown that has passed.</summary>
    private float m_ReviveTime;

    private bool m_IsRevivePaused => m_IsAdDisplaying;

    /// <summary>The offer does not run out while the player is paying for it.</summary>
    private bool HasReviveOfferRunOut => m_ReviveTime >= 1 && !m_IsRevivePaused && !IsReviveHeldFull;

    /// <summary>
    /// While the packs or the message that tells what a video ticket is stand over the offer, its countdown waits full,
    /// so that it never runs out under them and leaves them behind the failure screen.
    /// </summary>
    private static bool IsReviveHeldFull => IAPPacksPopup.Instance.IsVisible() || InfoPopup.Instance.IsVisible();

    public void OnReviveGranted()
    {
        if (!m_IsReviving)
            return;

        CloseReviveOffer();
        CheckFlow();
        m_ReviveWavePrefab.Spawn(m_PlayerBase.Position);
        m_PlayerBase.Revive(m_ReviveLifePercent);
        SoundManager.Instance.PlaySFX(Constants.c_SoundReviveKey, 1);
        onRevive?.Invoke();
    }

    public void OnReviveSkipButton()
    {
        if (!m_IsReviving)
            return;

        End(false);
        FailureView.Instance.HoldHastyTaps();
    }

    public void OnRestoreLifeGranted() =>
        m_PlayerBase.RegenLife(m_PlayerBase.GetPermanentStat(CombatUnit.StatType.LIFE));

    public void SetBonusLifeMultiplier(float multiplier)
    {
        if (m_PlayerBase.HasModifier(c_BonusLifeKey))
            m_PlayerBase.SetModifierValue(c_BonusLifeKey, multiplier);
        else
            Multiply(m_PlayerBase, c_BonusLifeKey, CombatUnit.StatType.LIFE, multiplier);
    }

    protected override void OnAppPause(bool paused) => OnAppFocus(!paused);

    /// <summary>A player who was away gets the whole countdown again.</summary>
    protected override void OnAppFocus(bool focused)
    {
        if (focused && m_IsReviving)
            (m_ReviveTime, m_ReviveSkipFrame) = (0, true);
    }

    private void OnPlayerBaseDied(CombatUnit unit)
    {
        if (m_IsBattleEnded)
            return;

        // A base that falls in the frame of its revive finds the last countdown still running.
        m_ReviveRoutine?.Stop();
        (m_IsReviving, m_IsReviveSkiped, m_ReviveTime) = (true, false, 0);
        CheckFlow();
        ReviveView.Instance.Show();
        m_ReviveRoutine = StartRoutine(CountReviveDown(ReviveView.Instance));
    }

    private IEnumerator<Wait> CountReviveDown(ReviveView view)
    {
        var countdown = new Countdown();
        while (!HasReviveOfferRunOut)
        {
            AdvanceReviveTime();
            var seconds = Math.Max(0, Scalar.Ceiling(m_ReviveDuration * (1 - m_ReviveTime)));
            if (countdown.Ticked(seconds))
                view.SetTimerText(seconds.ToString());
            view.SetFill(m_ReviveTime);
            yield return Wait.Frame;
            if (m_IsReviveSkiped)
                yield break;
        }
        End(false);
    }

    private void AdvanceReviveTime()
    {
        if (m_ReviveSkipFrame)
            m_ReviveSkipFrame = false;
        else if (!m_IsRevivePaused)
            m_ReviveTime = IsReviveHeldFull ? 0 : m_ReviveTime + Scalar.Progress(Time.RealDelta, m_ReviveDuration);
    }

    private void CloseReviveOffer()
    {
        if (!m_IsReviving)
            return;

        (m_IsReviving, m_IsReviveSkiped) = (false, true);
        ReviveView.Instance.Hide();
    }
}
