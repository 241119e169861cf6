/*
 * Shows a level above a bar of shards, and turns the bar from blue to green once the count meets
 * the goal.
 */
namespace Tebrovan.Ui;

/// <summary>The level of a pill or accessory, over the bar of its shards towards the next.</summary>
public sealed class ShardGauge : Element
{
    private const float CountHeightShare = 0.7f;

    private readonly Label m_ShardLevelText;
    private readonly ProgressBar m_ShardFill;

    public ShardGauge(Label level, float barHeight)
    {
        m_ShardLevelText = Add(level.Filling(new Insets(0, 0, 0, barHeight)));
        m_ShardFill = Add(new ProgressBar(Palette.Sky).At(Anchor.Bottom).Across(barHeight));
        // The count scales with the bar: a height of 44 gives a font size of 30.8.
        m_ShardFill.Label.FontSize = barHeight * CountHeightShare;
    }

    public void Show(int level, int count, int goal)
    {
        // Levels count from 0 here but are shown from 1, so callers pass the raw level: 0 reads as
        // level 1.
        m_ShardLevelText.Text = LocaManager.Format("General_LevelNumber", ("Number", level + 1));
        m_ShardFill.SetCount(count, goal);
        m_ShardFill.Fill.Color = count >= goal ? Palette.Go : Palette.Sky;
    }
}
