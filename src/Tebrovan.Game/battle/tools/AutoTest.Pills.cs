/*
 * Spends hard currency on pill summons and then upgrades each unlocked pill as far as it can go.
 * CheckPills opens the pill screen, runs SummonShards first because shards pay for the upgrades,
 * and then runs Upgrade pill by pill. Refused summons are recognised by an unchanged balance.
 */
namespace Tebrovan.Battle;

// Spending the hard currency on summons, and the shards on upgrades.
public sealed partial class AutoTest
{
    private const float c_UpgradeInterval = 0.2f;

    private static int HardCurrency => CurrencyManager.Instance.GetCurrency(GameCurrencyType.HC);

    private static IEnumerator<Wait> CheckPills()
    {
        Log.Info("[AutoTest] Pill check start");
        PreparationView.Instance.OnPillsButton();
        yield return Beat;
        yield return Wait.For(SummonShards(InvocationManager.Instance));

        // The index must be the place in the full list, as OnButtonPill takes it; filtering before
        // Index would open the wrong pill.
        foreach (var (index, pill) in PillManager.Instance.GetPills().Index())
        {
            if (pill.IsUnlocked() && pill.IsUpgradable())
                yield return Wait.For(Upgrade(pill, index));
        }
        Log.Info("[AutoTest] Pill check end");
    }

    private static IEnumerator<Wait> SummonShards(InvocationManager summons)
    {
        var before = HardCurrency;
        // Big summons go first and small ones use up the rest. With 250 held and prices of 100 and
        // 40, two big summons leave 50 and one small leaves 10. A refusal ends either loop, which
        // would otherwise spin on an unchanged balance.
        while (HardCurrency >= summons.m_BigPillInvokePrice && Summon(InvocationOffer.BIG))
            yield return Wait.RealSeconds(1);
        while (HardCurrency >= summons.m_SmallPillInvokePrice)
        {
            yield return Beat;
            if (!Summon(InvocationOffer.SMALL))
                break;
        }

        // The reward popup is closed only if something was spent, that is, if a summon went
        // through.
        if (HardCurrency < before)
        {
            yield return Wait.RealSeconds(1);
            ShardRewardPopupView.Instance.OnCloseButton();
        }
    }

    /// <returns>False when the summon was refused, as it is while no pill can take shards.</returns>
    private static bool Summon(InvocationOffer offer)
    {
        var before = HardCurrency;
        InvocationManager.Instance.OnOfferButtonTap(InvocationType.PILL, offer, default);
        return HardCurrency < before;
    }

    private static IEnumerator<Wait> Upgrade(PillData pill, int index)
    {
        PillManager.Instance.OnButtonPill(index);
        yield return Beat;
        // Asked again after each upgrade, since each can use up what the next one needs.
        while (pill.IsUpgradable())
        {
            PillManager.Instance.OnUpgradePillButton(pill, default);
            yield return Wait.RealSeconds(c_UpgradeInterval);
        }
        yield return Beat;
        PillPopupView.Instance.OnCloseButton();
        yield return Beat;
    }
}
