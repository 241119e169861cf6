/*
 * Checks the arithmetic of skill texts, rarity draws and incremental prices on records built in
 * place, with no game started.
 */
namespace Tebrovan.Tests;

public class SkillRuleTests
{
    /// <summary>
    /// In the first row 1 + 3 x 0.05 = 1.15, and a multiplier is shown as its distance from 1, so
    /// +15%. Without the sign option -0.5 appears as a bare 50.0%, and zero gets no sign even with
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f, 3, true, true, true, 0, "(+15%)")]
    [InlineData(1, -0.03f, 2, true, true, true, 0, "(-6%)")]
    [InlineData(-0.5f, 0.1f, 0, false, true, false, 1, "(50.0%)")]
    [InlineData(0, 0.25f, 3, true, false, false, 2, "(+0.75)")]
    [InlineData(0, 1, 0, true, false, false, 0, "(0)")]
    public void AValueIsShownByItsRecordsRules(
        float start,
        float offset,
        int step,
        bool sign,
        bool percent,
        bool isMult,
        int digits,
        string shown
    )
    {
        var skill = new SkillData
        {
            m_BaseValue = start,
            m_ValueOffset = offset,
            m_ValueFormat = "(@)",
            m_DisplaySign = sign,
            m_DisplayPercent = percent,
            m_DisplayPercentIsMult = isMult,
            m_DisplayDigitCount = digits,
        };
        Assert.Equal(shown, skill.GetFormatedValue(step));
    }

    /// <summary>
    /// Borders lie at 0.5, 0.75 and 1, and a roll on a border stays in the lower rarity. When the
    /// rolled rarity has no skill, as for 0.6 without RARE, the draw moves up to LEGENDARY, and it
    /// returns nothing rather than going back down.
    /// </summary>
    [Theory]
    [InlineData("COMMON RARE LEGENDARY", 0.5f, "COMMON")]
    [InlineData("COMMON RARE LEGENDARY", 0.51f, "RARE")]
    [InlineData("COMMON RARE LEGENDARY", 1, "LEGENDARY")]
    [InlineData("COMMON LEGENDARY", 0.6f, "LEGENDARY")]
    [InlineData("COMMON", 0.6f, "")]
    public void ADrawOnlyMovesOnToRarerSkills(string inPool, float roll, string drawn)
    {
        List<SkillData> pool =
        [
            .. inPool.Split(' ').Select(name => new SkillData { m_Rarity = Enum.Parse<SkillRarity>(name) }),
        ];
        var odds = new SkillManager.SkillProbaSet { m_Probas = [0.5f, 0.25f, 0.25f] };
        Assert.Equal(drawn, string.Join(' ', odds.FindGroup(pool, roll).Select(skill => skill.m_Rarity)));
    }

    /// <summary>
    /// Step 3 costs 100 x 1.5³ = 337.5, rounded to 338. Step 500 is far beyond an int and comes out
    /// as int.MinValue, so a price can be negative.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 338)]
    [InlineData(500, int.MinValue)]
    public void AnIncrementalsPriceGrowsByItsFactor(int step, int price) =>
        Assert.Equal(price, new IncrementalData { m_AutoPriceBase = 100, m_AutoPriceFactor = 1.5f }.GetPrice(step));
}
