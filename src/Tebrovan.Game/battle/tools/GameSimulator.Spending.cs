/*
 * Turns a simulated player's currency into progress, working directly on the singleton managers.
 * Simulate pays each battle's rewards, then calls AutoSpendHC and AutoSpendSC, which buy until
 * TrySpend refuses. Shards, whether won or bought, reach the pills through Scatter.
 */
namespace Tebrovan.Battle;

public sealed partial class GameSimulator
{
    public static void GivePillShards(int battle, int count) =>
        Scatter(count, [.. PillManager.Instance.GetPills().Where(pill => pill.m_UnlockValue <= battle)]);

    /// <summary>Buys every pill summon that it can, the big ones first, and upgrades the pills.</summary>
    public static void AutoSpendHC(int battle)
    {
        var summons = InvocationManager.Instance;
        var shards = 0;
        // Small summons get only what the big ones leave: with 250 held and prices of 100 and 30,
        // two big and one small are bought, leaving 20.
        while (TrySpend(GameCurrencyType.HC, summons.m_BigPillInvokePrice))
            shards += summons.m_BigPillInvokeAmount;
        while (TrySpend(GameCurrencyType.HC, summons.m_SmallPillInvokePrice))
            shards += summons.m_SmallPillInvokeAmount;

        List<PillData> pills =
        [
            .. PillManager.Instance.GetPills().Where(pill => pill.m_UnlockedAtStart || pill.m_UnlockValue <= battle),
        ];
        // Scattering comes first so that the upgrade loop sees the final shard counts.
        Scatter(shards, pills);
        foreach (var pill in pills)
        {
            while (pill.IsUpgradable())
                PillManager.Instance.OnUpgradePillButton(pill, default);
        }
    }

    /// <summary>Buys every skill choice that it can, and takes the rarest skill of each.</summary>
    public static void AutoSpendSC()
    {
        var skills = SkillManager.Instance;
        while (TrySpend(GameCurrencyType.SC, skills.GetPrice(SkillManager.PriceStep)))
        {
            // Advances the step that the loop condition prices, so the next choice is charged at
            // the following step.
            SkillManager.PriceStep++;
            if (skills.PickSkills(skills.m_ProbaSets[0]).MaxBy(skill => skill.m_Rarity) is { } rarest)
                skills.OnSkillButton(rarest);
        }
    }

    /// <summary>Equipment parts are left unspent.</summary>
    public static void AutoSpendEquipments() { }

    private static void Scatter(int shards, List<PillData> pills)
    {
        // Each shard draws its own pill, so one may receive several; an empty list drops them all.
        for (var shard = 0; shard < shards && pills.Count > 0; shard++)
        {
            var pill = Chance.Play.Pick(pills);
            pill.SetShardCount(pill.GetShardCount() + 1);
        }
    }

    private static bool TrySpend(GameCurrencyType currency, int price)
    {
        if (!CurrencyManager.Instance.HasCurrency(currency, price))
            return false;

        CurrencyManager.Instance.SpendCurrency(currency, price, TrackingCurrencyPlacement.Cheat);
        return true;
    }
}
