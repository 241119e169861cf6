namespace Tebrovan.Ui;

/// <summary>Shows a timed offer, and the time that is left to take it.</summary>
public sealed class TimedOfferPackPopup : OfferPopup<TimedOfferPackPopup>
{
    private readonly Label m_TimerText;

    public TimedOfferPackPopup()
        : this(Kit.Body().Colored(Palette.Gold)) { }

    // A gift of pill levels has its words in the amount, so the lines go without titles.
    private TimedOfferPackPopup(Label timer)
        : base("", Kit.Counter(Kit.Icon("icons/clock", 0), timer, 480), titledLines: false) => m_TimerText = timer;

    public void SetIAPOfferKey(string key) => SetOfferKey(key);

    public void SetTimerText(string text) => m_TimerText.Text = text;
}
