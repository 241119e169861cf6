/*
 * Lays out one level as a row of track cells and spawns a reward tile in each cell that has a
 * reward. Cells, rewards and tiles are matched purely by position, so m_RewardsByClass must follow
 * the order of the BattlePassClass values. The tile's place in m_RewardUIs is the index used for
 * its status, its button position and its claim.
 */
namespace Tebrovan.Ui;

/// <summary>One level of the pass: its number, and its reward on each track.</summary>
public sealed class BattlePassRewardLineUI : BattlePassLineUI
{
    private readonly List<RewardContainer> m_RewardContainers =
    [
        .. Enum.GetValues<BattlePassClass>().Select(track => new RewardContainer(track)),
    ];
    /// <summary>
    /// Filled by Init, which appends; the indices hold as long as Init runs once per line.
    /// </summary>
    private readonly List<BattlePassRewardUI> m_RewardUIs = [];

    public BattlePassRewardLineUI() => Node.Add(PassTracks.Columns(m_RewardContainers.Select(track => track.Cell)));

    /// <param name="_LevelIndex">Its position in the table.</param>
    public void Init(int _LevelIndex, BattlePassLevelData _Data)
    {
        // The number shown comes from the data, while _LevelIndex goes to the tiles to identify
        // the line in claims.
        m_LevelText.Text = $"{_Data.m_LevelIndex}";
        // Zip stops at the shorter side: with two rewards the third cell stays empty, and asking
        // for index 2 afterwards throws.
        foreach (var (reward, container) in _Data.m_RewardsByClass.Zip(m_RewardContainers))
        {
            var tile = Template.Of<BattlePassRewardUI>().SpawnUnder(container.m_ContainerTr);
            // The count is read before the tile is added, so it is the tile's own index: 0 for the
            // first, 1 for the second.
            tile.Init(_LevelIndex, m_RewardUIs.Count, container.m_RewardColor);
            tile.SetIcon(reward.m_RewardIcon);
            tile.EnableAmount(reward.m_DisplayAmount);
            tile.SetAmount(reward.m_RewardAmount);
            m_RewardUIs.Add(tile);
        }
    }

    public override void SetLevelReached(bool _Reached)
    {
        base.SetLevelReached(_Reached);
        m_RewardContainers.ForEach(container => container.m_DarkFilter.SetActive(!_Reached));
    }

    public void SetRewardStatus(int _Index, BattlePassRewardStatus _Status) => m_RewardUIs[_Index].SetStatus(_Status);

    public Vector2 GetRewardClaimButtonPos(int _Index) => m_RewardUIs[_Index].ClaimButtonPos;

    /// <summary>The cell of one track.</summary>
    private sealed class RewardContainer
    {
        public readonly Element m_ContainerTr = new Element().Filling();
        public readonly Element m_DarkFilter = Kit.Patch(Palette.Ink.Faded(0.4f));
        public readonly Color m_RewardColor;

        public RewardContainer(BattlePassClass track)
        {
            (var back, m_RewardColor) = PassTracks.Colors(track);
            // The filter follows the tile's container, so it dims the tile along with the
            // background.
            Cell = new Element().With(Kit.Patch(back), m_ContainerTr, m_DarkFilter);
        }

        public Element Cell { get; }
    }
}
