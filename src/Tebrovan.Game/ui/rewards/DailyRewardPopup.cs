/*
 * Shows a week of gifts without keeping track of progress: setters fill the tiles, texts and
 * buttons, and clicks go to DailyRewardManager after a sound. SetProgress switches the claim
 * button but not the countdown, so a caller that swaps one for the other has to call EnableRemTime
 * too. Closing only plays a sound and hides the popup.
 */
namespace Tebrovan.Ui;

/// <summary>The week of daily gifts, with the button that claims today's or the time until the next.</summary>
public sealed partial class DailyRewardPopup : View<DailyRewardPopup>
{
    /// <summary>
    /// The constructor makes one tile per day, so this also sets the valid tile indices, 0 to 6.
    /// </summary>
    public const int c_DayCount = 7;

    private readonly Label m_WeekText;
    private readonly List<DailyRewardUI> m_DailyRewardUIs;
    private readonly Element m_RemTimeContainer;
    private readonly Label m_RemTimeText;
    private readonly Button m_ClaimButton;
    private readonly Button m_PreviousButton;
    private readonly Button m_NextButton;

    public Vector2 ClaimPosition => m_ClaimButton.ScreenPosition;

    public void SetWeekText(string _Text) => m_WeekText.Text = _Text;

    public void SetRemTimeText(string _RemTimeStr) => m_RemTimeText.Text = _RemTimeStr;

    /// <summary>
    /// The index counts from 0, so day 7 is 6; one out of range makes the list throw.
    /// </summary>
    public void SetReward(int _Index, string _HeaderText, Sprite _Icon, int _Amount) =>
        m_DailyRewardUIs[_Index].Init(_HeaderText, _Icon, _Amount);

    /// <summary>Shows the days before <paramref name="_Index"/> as claimed, and the others as waiting.</summary>
    public void SetProgress(int _Index, bool _IsGlowing, bool _Claimable)
    {
        // With _Index 2, tiles 0 and 1 are ticked, tile 2 glows if _IsGlowing is set, and tiles 3
        // to 6 wait without a glow. An _Index of 7 ticks them all, and 0 ticks none.
        foreach (var (day, tile) in m_DailyRewardUIs.Index())
        {
            if (day < _Index)
                tile.SetValidated();
            else
                tile.SetWaiting(_IsGlowing && day == _Index);
        }
        // Set apart from the glow, so a day can glow while the button is hidden.
        m_ClaimButton.SetActive(_Claimable);
    }

    public void EnableRemTime(bool _Enable) => m_RemTimeContainer.SetActive(_Enable);

    public void EnablePreviousButton(bool _Enable) => m_PreviousButton.SetActive(_Enable);

    public void EnableNextButton(bool _Enable) => m_NextButton.SetActive(_Enable);

    public void OnClaimDailyReward()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);
        DailyRewardManager.Instance.OnDailyRewardClaimButton();
    }

    public void OnPreviousButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        DailyRewardManager.Instance.OnPreviousButton();
    }

    public void OnNextButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        DailyRewardManager.Instance.OnNextButton();
    }

    public void OnCloseButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIReturnKey);
        Hide();
    }
}
