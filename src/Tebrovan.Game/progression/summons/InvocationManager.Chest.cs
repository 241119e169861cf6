namespace Tebrovan.Progression;

/// <summary>The chest that opens before a paid accessory summon.</summary>
public sealed partial class InvocationManager
{
    public AnimationController? m_SmallAccessoryOpeningController;
    public AnimationController? m_BigAccessoryOpeningController;

    /// <summary>In seconds of real time.</summary>
    public float m_AccessoryOpeningDuration;

    /// <summary>How far into the chest's animation the opening goes.</summary>
    public float m_AccessoryOpeningTargetNormalizedTime;

    /// <summary>The share of the opening after which the chest is heard.</summary>
    public float m_AccessoryOpeningSoundPercent;

    private bool m_SkipAccessoryOpening;

    public void OnSkipChestOpeningButton() => m_SkipAccessoryOpening = true;

    private static void CloseChest()
    {
        if (EquipmentOpeningChestView.Instance.IsVisible())
            EquipmentOpeningChestView.Instance.Hide();
    }

    private IEnumerator<Wait> OpenChest(InvocationOffer offer, Vector2 position)
    {
        m_SkipAccessoryOpening = false;
        var chest = EquipmentOpeningChestView.Instance;
        chest.Show();
        chest.RegisterSkipButtonCallback(OnSkipChestOpeningButton);
        chest.SetAnimController(
            offer == InvocationOffer.BIG ? m_BigAccessoryOpeningController : m_SmallAccessoryOpeningController
        );
        yield return Wait.For(
            chest.PlayOpening(
                m_AccessoryOpeningDuration,
                m_AccessoryOpeningTargetNormalizedTime,
                m_AccessoryOpeningSoundPercent,
                () => m_SkipAccessoryOpening
            )
        );

        // The parts may have gone meanwhile, and then no popup will come to close the chest.
        if (SummonShards(InvocationType.ACCESSORY, offer, position))
            EquipmentOpeningChestView.Reveal(ShardRewardPopupView.Instance);
        else
            CloseChest();
    }
}
