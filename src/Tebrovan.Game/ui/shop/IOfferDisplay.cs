namespace Tebrovan.Ui;

/// <summary>What the shop fills with one paid offer: a tile, or a popup around one.</summary>
public interface IOfferDisplay
{
    void SetOfferKey(string key);

    void SetIAPTitle(string text);

    void SetIAPPrice(string text);

    void SetIAPArt(Sprite? picture, Color color);

    void SetIAPOfferReward(int index, string title, string amount, Sprite? icon);
}

/// <summary>A popup about one paid offer, which the shop closes when that is taken.</summary>
public interface IOfferPopup : IOfferDisplay
{
    bool IsVisible();

    void Hide();
}
