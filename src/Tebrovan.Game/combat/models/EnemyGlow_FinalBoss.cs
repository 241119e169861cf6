/*
 * Hooks the accessories into the three stages that EnemyGlow drives: Play calls StartGlow and a
 * first ApplyGlow, Update applies the rest, and EndGlow restores the resting look once the
 * progress has reached 1.
 */
namespace Tebrovan.Combat;

/// <summary>The final boss's flash, in which each accessory fades to show the white mask behind it.</summary>
public sealed class EnemyGlow_FinalBoss : EnemyGlow
{
    public required SpriteActor m_TopAccRenderer;
    public required SpriteActor m_TopAccMaskRenderer;
    public required SpriteActor m_MidAccRenderer;
    public required SpriteActor m_MidAccMaskRenderer;
    public required SpriteActor m_BotAccRenderer;
    public required SpriteActor m_BotAccMaskRenderer;

    protected override void StartGlow() => ShowMasks(true);

    protected override void ApplyGlow(float progress)
    {
        base.ApplyGlow(progress);
        // The accessories take the complement of the flash: a curve value of 0.85 leaves them an
        // alpha of 0.15.
        FadeAccessories(1 - m_GlowCurve.Evaluate01(progress));
    }

    protected override void EndGlow()
    {
        base.EndGlow();
        FadeAccessories(1);
        ShowMasks(false);
    }

    /// <summary>
    /// A mask without a sprite stays inactive even during the flash.
    /// </summary>
    private void ShowMasks(bool shown)
    {
        foreach (
            var mask in (ReadOnlySpan<SpriteActor>)[m_TopAccMaskRenderer, m_MidAccMaskRenderer, m_BotAccMaskRenderer]
        )
            mask.SetActive(shown && mask.Sprite is not null);
    }

    private void FadeAccessories(float alpha)
    {
        foreach (var accessory in (ReadOnlySpan<SpriteActor>)[m_TopAccRenderer, m_MidAccRenderer, m_BotAccRenderer])
            SetAlpha(accessory, alpha);
    }
}
