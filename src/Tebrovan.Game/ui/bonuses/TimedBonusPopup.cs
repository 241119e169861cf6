/*
 * Keeps one row per bonus key and passes each change on to the row that the key names.
 * RegisterTimedBonus has to run first for a key, as the setters look the row up directly. The
 * popup decides nothing about the bonuses: its caller pushes state in, and taps on a row go from
 * the row to TimedBonusManager.
 */
namespace Tebrovan.Ui;

/// <summary>Lists the incremental bonuses, each addressed by its key, above an offer that makes them permanent.</summary>
public sealed partial class TimedBonusPopup : View<TimedBonusPopup>
{
    private readonly Element m_TimedBonusContainer;
    private readonly Element m_ShopOfferContainer;
    /// <summary>
    /// Filled only by RegisterTimedBonus; looking up a key that was not registered throws
    /// KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, TimedBonusUI> m_TimedBonusUIs = [];

    public void RegisterTimedBonus(TimedBonusData_Incremental bonus)
    {
        var row = m_TimedBonusUIs[bonus.m_Key] = Template.Of<TimedBonusUI>().SpawnUnder(m_TimedBonusContainer);
        row.Init(bonus.m_Key, bonus.m_Icon, bonus.GetDesc(), bonus.GetDurationStr());
    }

    /// <summary>The frame is as tall as its content, so it grows and shrinks with the offer.</summary>
    public void EnableShopOffer(bool on) => m_ShopOfferContainer.SetActive(on);

    /// <summary>
    /// Does not hide the row: it swaps the row's button for its remaining time.
    /// </summary>
    public void SetTimedBonusActive(string key, bool on) => m_TimedBonusUIs[key].SetActive(on);

    public void EnableTimedBonusDurationText(string key, bool on) => m_TimedBonusUIs[key].EnableDurationText(on);

    public void SetTimedBonusInteractable(string key, bool on) => m_TimedBonusUIs[key].SetInteractable(on);

    public void EnableRV(string key, bool on) => m_TimedBonusUIs[key].EnableRV(on);

    public void EnableRVTicket(string key, bool on, string text) => m_TimedBonusUIs[key].EnableRVTicket(on, text);

    public void SetTimedBonusLevel(string key, int level, bool top) => m_TimedBonusUIs[key].SetLevel(level, top);

    public void SetTimedBonusValue(string key, string text) => m_TimedBonusUIs[key].SetValueText(text);

    /// <summary>
    /// Text and fill arrive separately and are not checked against each other, so the caller must
    /// keep them in step.
    /// </summary>
    public void SetTimedBonusRVCount(string key, string text, float fill)
    {
        m_TimedBonusUIs[key].SetRVCount(text);
        m_TimedBonusUIs[key].SetFill(fill);
    }

    public void SetTimedBonusRemTime(string key, string text) => m_TimedBonusUIs[key].SetRemTime(text);

    public void OnCloseButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIReturnKey);
        Hide();
    }

    public void OnGoToShopButton()
    {
        Hide();
        PreparationView.Instance.m_ShopPanel.SetScrollPos(PanelUI_Shop.ScrollElement.PERMA_BOOST);
        PreparationView.Instance.OnShopButton();
    }
}
