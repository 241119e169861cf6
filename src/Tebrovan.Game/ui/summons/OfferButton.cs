/*
 * Shows a price and whether it can be paid. SetPrice stores that state and redraws the text, the
 * face and the shake from it; OnEnabled starts the shake again from the stored state. Subclasses
 * extend OnButtonTap to report their offer.
 */
namespace Tebrovan.Ui;

/// <summary>A chest with its price; it shakes while the player can pay for it.</summary>
public abstract partial class OfferButton : Component
{
    private readonly Image m_PriceCurrencyIcon;
    private readonly Label m_PriceText;
    private readonly Label? m_DescText;
    private readonly Animator m_Animator;
    private readonly Image _priceFace;
    private bool m_Buyable;

    public void Init(Sprite? currencyIcon, string description)
    {
        m_PriceCurrencyIcon.Sprite = currencyIcon;
        m_DescText?.Text = description;
    }

    public void SetPrice(bool showAmount, int amount, int price, bool buyable)
    {
        m_Buyable = buyable;
        // An amount of 3 and a price of 10 read 3/10, or just 10 without the amount.
        m_PriceText.Text = CurrencyManager.Instance.MarkPrice(showAmount ? $"{amount}/{price}" : $"{price}", buyable);
        _priceFace.Sprite = Assets.Sprite(Kit.Variant("ui/button", buyable ? Tone.Gold : Tone.Off));
        RefreshAnimation();
    }

    public virtual void OnButtonTap() => SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);

    protected override void OnEnabled() => RefreshAnimation();

    private void RefreshAnimation()
    {
        // Speed 0 from position 0 holds the first frame. A payable button starts at a random
        // point, so that neighbours do not shake in step.
        m_Animator.Speed = m_Buyable ? 1 : 0;
        m_Animator.Play("Shake", m_Buyable ? Chance.Looks.Value() : 0);
    }
}
