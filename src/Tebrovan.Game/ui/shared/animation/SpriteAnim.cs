/*
 * Starts one routine on waking, which swaps the renderer's sprite and then waits.
 */
namespace Tebrovan.Ui;

/// <summary>Loops a sprite in the world through frames, in game time.</summary>
public sealed class SpriteAnim(SpriteActor renderer) : Component
{
    public SpriteActor m_SpriteRenderer = renderer;
    public float m_FrameDuration = 0.1f;
    public List<Sprite> m_Sprites = [];

    protected override void Wake() => StartRoutine(Loop());

    private IEnumerator<Wait> Loop()
    {
        // The list must be filled before the routine starts, since an empty one ends it at once.
        for (var i = 0; m_Sprites.Count > 0; i = (i + 1) % m_Sprites.Count)
        {
            m_SpriteRenderer.Sprite = m_Sprites[i];
            yield return Wait.Seconds(m_FrameDuration);
        }
    }
}
