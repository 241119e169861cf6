/*
 * Checks the numbers behind a pill: stat values by level and their display texts, the shards
 * needed for the next level, and when an accessory counts as unlocked. The stat tests work on
 * plain PillStatData objects. The other two start a game first, since shard counts, levels and
 * unlocks are kept in its running state.
 */
using static Tebrovan.Foundation.PillStatData;

namespace Tebrovan.Tests;

public class PillRecordTests
{
    /// <summary>
    /// Scripted values are offsets from the base: 0, 2 and 5 give 10, 12 and 15. After them the
    /// loop offsets add up in turn: +1, +3, +1 and so on give 16, 19, 20, 23. Without a script,
    /// level 0 is the base itself, and without a loop the last scripted value stays.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 2, 5 }, new float[] { 1, 3 }, new float[] { 10, 12, 15, 16, 19, 20, 23, 24 })]
    [InlineData(new float[0], new float[] { 1, 3 }, new float[] { 10, 11, 14, 15, 18, 19 })]
    [InlineData(new float[] { 0, -1 }, new float[0], new float[] { 10, 9, 9 })]
    public void AStatFollowsItsScriptAndThenItsLoop(float[] scripted, float[] loop, float[] values)
    {
        var stat = new PillStatData
        {
            m_BaseValue = 10,
            m_ScriptedValues = [.. scripted],
            m_LoopOffsets = [.. loop],
        };
        Assert.Equal(values, values.Select((_, level) => stat.GetValue(level)));
    }

    /// <summary>
    /// The "@" in the format is replaced by the number. PERCENT shows 0.25 as 25, and
    /// PERCENT_OFFSET shows the part above 1, so 1.1 becomes 10.0. A gain carries its sign, plus
    /// included.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 0, FormatType.RAW, FormatType.RAW, "2s", "untouched")]
    [InlineData(0.8f, -0.05f, 2, FormatType.RAW, FormatType.RAW, "0.80s", "-0.05")]
    [InlineData(0.25f, 0.05f, 0, FormatType.PERCENT, FormatType.PERCENT, "25s", "+5")]
    [InlineData(1.1f, 0.04f, 1, FormatType.PERCENT_OFFSET, FormatType.PERCENT, "10.0s", "+4.0")]
    public void AStatShowsItsValueAndWhatTheNextLevelAdds(
        float value,
        float step,
        int digits,
        FormatType valueType,
        FormatType offsetType,
        string shown,
        string gain
    )
    {
        var stat = new PillStatData
        {
            m_BaseValue = value,
            m_LoopOffsets = [step],
            m_DisplayValueFormat = "@s",
            m_DisplayValueDigitCount = digits,
            m_DisplayValueType = valueType,
            m_DisplayOffsetType = offsetType,
        };
        var offset = "untouched";
        // A step of 0 adds nothing: the method returns false and leaves the caller's text as it
        // was.
        Assert.Equal(step != 0, stat.GetDisplayOffset(0, ref offset));
        Assert.Equal((shown, gain), (stat.GetDisplayValue(0), offset));
    }

    [Fact]
    public void ShardGoalsGrowToTheirCapAndSurviveAWildLevel()
    {
        using var game = new TestGame().Start();
        var pill = new PillData
        {
            m_Key = "Test",
            m_BaseShardGoal = 10,
            m_ShardGoalIncrement = 5,
            m_MaxShardGoal = 50,
        };
        pill.SetShardCount(24);
        // Takes the goal of level 0 from the count, 24 - 10 = 14, and goes up one level. The next
        // goal is 10 + 5 = 15, so the pill can't be upgraded again yet.
        pill.LevelUp();
        Assert.Equal(
            (1, 14, 15, false),
            (pill.GetLevel(), pill.GetShardCount(), pill.GetShardGoal(), pill.IsUpgradable())
        );

        // Level 9 would ask for 10 + 9 * 5 = 55 and is held at 50. The largest int must not
        // overflow into a small or negative goal, and a negative level counts like level 0.
        foreach (var (level, goal) in (ReadOnlySpan<(int, int)>)[(9, 50), (int.MaxValue, 50), (-7, 10)])
        {
            pill.SetLevel(level);
            Assert.Equal(goal, pill.GetShardGoal());
        }
    }

    [Fact]
    public void AnAccessoryIsUnlockedByAShardButNeverBeforeItsPill()
    {
        using var game = new TestGame().Start();
        var pill = PillManager.Instance.GetPills().First(each => !each.IsUnlocked());
        var accessory = new AccessoryData { m_Key = "Test", m_PillKey = pill.m_Key };
        accessory.SetShardCount(1);
        Assert.False(accessory.IsElligible() || accessory.IsUnlocked());

        // The shard was there already, so unlocking the pill is enough, with no call on the
        // accessory itself.
        pill.Unlock();
        Assert.True(accessory.IsUnlocked());
        accessory.SetShardCount(0);
        // The pill is unlocked by now, but without a shard even an explicit Unlock leaves the
        // accessory locked.
        accessory.Unlock();
        Assert.False(accessory.IsUnlocked());
    }
}
