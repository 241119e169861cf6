namespace Tebrovan.Ui;

/// <summary>What the screens of success and failure share: the rewards, a video that doubles them, and the way on.</summary>
public abstract partial class EndView<T> : View<T>, IEndScreen
    where T : EndView<T>
{
    /// <summary>Real seconds before the first reward appears, and between one and the next.</summary>
    private const float c_FirstRewardDelay = 0.3f;
    private const float c_RewardInterval = 0.12f;

    private readonly Element m_RewardContainer;
    private readonly Label m_NoRewardText;
    private readonly RVButton m_RVDoubleRewardButton;
    private readonly List<CurrencyLine> m_RewardUIs = [];

    /// <summary>Doubling is offered only when it pays, so that no ticket is wasted on it.</summary>
    public override void Show()
    {
        base.Show();
        m_NoRewardText.SetActive(m_RewardUIs.Count == 0);
        m_RVDoubleRewardButton.Node.SetActive(GameManager.Instance.HasRewardToDouble());
        m_RVDoubleRewardButton.Display();
    }

    public void RegisterReward(Sprite? icon, int amount)
    {
        var line = Template.Of<CurrencyLine>().Build();
        line.SetIcon(icon);
        line.SetCount(amount);
        m_RewardContainer.Add(
            RewardCell(line).PoppingIn(c_FirstRewardDelay + m_RewardUIs.Count * c_RewardInterval, from: 0.2f)
        );
        m_RewardUIs.Add(line);
    }

    public void Clear()
    {
        m_RewardContainer.DestroyChildren();
        m_RewardUIs.Clear();
    }

    public void OnContinueButton() => GameManager.Instance.OnEndContinueButton();

    public void OnRewardGranted() => GameManager.Instance.OnRVEndDoubleReward();

    protected override void Wake()
    {
        base.Wake();
        m_RVDoubleRewardButton.m_MaxUsageCount = 1;
        m_RVDoubleRewardButton.onRewardGranted += OnRewardGranted;
    }
}
