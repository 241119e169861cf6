namespace Tebrovan.Ui;

/// <summary>Shows what a summon brought, one tile popping in after the other.</summary>
public sealed partial class ShardRewardPopupView : View<ShardRewardPopupView>
{
    /// <summary>Seconds of game time between two tiles.</summary>
    public float m_ShardAppearDelay;

    /// <summary>Seconds of real time that a tile takes to pop in.</summary>
    public float m_ShardAnimDuration;
    public Curve m_ShardAnimCurve = Curve.Linear;

    private readonly Label m_TitleText;
    private readonly Element m_ShardContainer;
    private readonly ScrollView _tray;
    private readonly List<ShardUI> m_ShardUIs = [];

    /// <summary>Kept apart from the screen's fade, which must go on when these are stopped.</summary>
    private readonly List<Routine> _pops = [];

    public void Init(string title) => m_TitleText.Text = title;

    public void RegisterShard(int amount, Sprite? icon, float iconHeight, Color color)
    {
        var tile = Template.Of<ShardUI>().SpawnUnder(m_ShardContainer);
        tile.Element.Scale = Vector2.Zero;
        tile.Init(amount, icon, iconHeight, color);
        m_ShardUIs.Add(tile);
        _tray.ShrinkToContent(TrayMaxHeight);
    }

    public void PlayShardsAnim() => _pops.Add(StartRoutine(PopShards()));

    public void ClearShards()
    {
        _pops.ForEach(routine => routine.Stop());
        _pops.Clear();
        m_ShardContainer.DestroyChildren();
        m_ShardUIs.Clear();
    }

    public void OnCloseButton()
    {
        ClearShards();
        Dismiss();
    }

    private IEnumerator<Wait> PopShards()
    {
        for (var i = 0; i < m_ShardUIs.Count; i++)
        {
            var tile = m_ShardUIs[i].Element;
            _pops.Add(
                StartRoutine(
                    Tween.InRealTime(m_ShardAnimDuration, t => tile.Scale = new Vector2(m_ShardAnimCurve.Evaluate(t)))
                )
            );
            VibrationManager.Instance.PlayLightHaptic();
            yield return Wait.Seconds(m_ShardAppearDelay);
        }
    }
}
