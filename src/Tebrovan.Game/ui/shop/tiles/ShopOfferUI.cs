namespace Tebrovan.Ui;

/// <summary>What the tiles of all offers share: the offer's key and its reward lines.</summary>
public abstract class ShopOfferUI : Component
{
    private readonly List<ShopOfferRewardUI> m_RewardUIs = [];

    protected string m_OfferKey { get; private set; } = "";

    public string GetOfferKey() => m_OfferKey;

    /// <summary>Gives the tile to an offer, without the lines of the one before.</summary>
    public void SetOfferKey(string key)
    {
        Node.Name = m_OfferKey = key;
        m_RewardUIs.ForEach(line => line.Node.Destroy());
        m_RewardUIs.Clear();
    }

    /// <summary>Fills a reward line; a tile has as many as it is given.</summary>
    public void SetReward(int index, string title, string amount, Sprite? icon)
    {
        while (m_RewardUIs.Count <= index)
            m_RewardUIs.Add(AddRewardLine(m_RewardUIs.Count));

        var line = m_RewardUIs[index];
        line.SetTitleText(title);
        line.SetAmountText(amount);
        line.SetIcon(icon);
    }

    /// <summary>Makes the next reward line and puts it in its place.</summary>
    protected abstract ShopOfferRewardUI AddRewardLine(int index);

    protected override void OnEnabled() => Node.MoveToFront();
}
