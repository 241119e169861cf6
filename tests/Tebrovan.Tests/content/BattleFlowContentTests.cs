namespace Tebrovan.Tests;

public class BattleFlowContentTests
{
    [Fact]
    public void GoalsLanesOffersAndPricesKeepTheirRules()
    {
        using var game = new TestGame().Start();
        var flow = GameManager.Instance;

        Assert.True(flow.m_PosIntervalCount >= 2);
        Assert.All([flow.m_XPPointOffsets, flow.m_FirstVariantXPPointOffsets, flow.m_SecondVariantXPPointOffsets], Assert.NotEmpty);
        Assert.All(flow.m_EndCurrencyRVs, offer => Assert.True(offer.GetAmount(0) > 0, offer.m_RVName));
        Assert.All([.. ReviveView.Instance.m_ReviveCosts, .. RestoreLifePopup.Instance.m_RestoreCosts], (int price) => Assert.True(price > 0));
    }

    [Fact]
    public void EveryStatThatACardChangesHasItsEmblem()
    {
        using var game = new TestGame().Start();
        var stats = Assets
            .LoadAll<CardData_Pill_ModifyStats>(CardManager.c_DefaultFolder)
            .SelectMany(card => card.m_Modifiers)
            .Select(entry => entry.m_StatKey)
            .Distinct();

        Assert.DoesNotContain(stats, key => Assets.Art.Find(StatEmblem.SpriteName(key)) is null);
    }
}
