/*
 * Dresses a CombatUnit_EnemyModel as a boss by hanging sprite layers for shape, eyes, mouth and
 * three accessories under its Body, so that they follow the body's motion. The constructor wires
 * the layers once and gives the model a glow that works on the same renderers. The setters then
 * swap sprites, colours or controllers on those renderers, and the accessory setters share
 * SetAccessory.
 */
namespace Tebrovan.Combat;

/// <summary>The look of a final boss, made of parts that are set for each battle.</summary>
public sealed class BossModel : Component
{
    public readonly CombatUnit_EnemyModel m_EnemyModel;

    private readonly SpriteActor m_ShapeRenderer = new();
    private readonly Animator m_EyesAnimator = new SpriteActor().Attach(new Animator());
    private readonly SpriteActor m_MouthRenderer = new();
    /// <summary>
    /// Clear at first, so the glow sprite stays unseen until something colours it.
    /// </summary>
    private readonly SpriteActor m_GlowRenderer = new() { Color = Color.Clear };
    private readonly SpriteActor m_TopAccRenderer = new();
    private readonly SpriteActor m_TopAccMaskRenderer = new SpriteActor().Inactive();
    private readonly SpriteActor m_MidAccRenderer = new();
    private readonly SpriteActor m_MidAccMaskRenderer = new SpriteActor().Inactive();
    private readonly SpriteActor m_BotAccRenderer = new();
    private readonly SpriteActor m_BotAccMaskRenderer = new SpriteActor().Inactive();

    private BossModel(CombatUnit_EnemyModel model, float scale, Curve flash)
    {
        m_EnemyModel = model;
        model.Node.Attach(this);
        // The scale applies to this inner actor alone. Whatever the model keeps outside Body, such
        // as the shadow, ice and life bar that BuildBare adds, keeps its size.
        model.Body.Add(
            new Actor("Parts")
                .Scaled(scale)
                .With(
                    m_ShapeRenderer,
                    new SpriteActor("boss/shine"),
                    m_GlowRenderer,
                    m_BotAccMaskRenderer,
                    m_BotAccRenderer,
                    m_MouthRenderer,
                    m_EyesAnimator.Node,
                    m_MidAccMaskRenderer,
                    m_MidAccRenderer,
                    m_TopAccMaskRenderer,
                    m_TopAccRenderer
                )
        );
        // PlayGlowEffect on the model does nothing while m_Glow is null, so hits flash only
        // because of this assignment. The glow holds the renderers themselves, so setters must
        // change their sprites and not replace the actors.
        model.m_Glow = model.Body.Attach(
            new EnemyGlow_FinalBoss
            {
                m_BodyRenderer = m_GlowRenderer,
                m_GlowCurve = flash,
                m_TopAccRenderer = m_TopAccRenderer,
                m_TopAccMaskRenderer = m_TopAccMaskRenderer,
                m_MidAccRenderer = m_MidAccRenderer,
                m_MidAccMaskRenderer = m_MidAccMaskRenderer,
                m_BotAccRenderer = m_BotAccRenderer,
                m_BotAccMaskRenderer = m_BotAccMaskRenderer,
            }
        );
    }

    /// <summary>
    /// The model keeps the colour as well, because PlayDie tints the death burst with it.
    /// </summary>
    public void SetColor(Color color) => m_EnemyModel.m_Color = m_ShapeRenderer.Color = color;

    public void SetShape(Sprite sprite) => m_ShapeRenderer.Sprite = sprite;

    public void SetGlow(Sprite sprite) => m_GlowRenderer.Sprite = sprite;

    public void SetEyeAnimator(AnimationController controller) => m_EyesAnimator.Controller = controller;

    public void SetMouth(Sprite sprite) => m_MouthRenderer.Sprite = sprite;

    public void SetTopAccessory(Sprite? sprite, Sprite? mask) =>
        SetAccessory(m_TopAccRenderer, m_TopAccMaskRenderer, sprite, mask);

    public void SetMiddleAccessory(Sprite? sprite, Sprite? mask) =>
        SetAccessory(m_MidAccRenderer, m_MidAccMaskRenderer, sprite, mask);

    public void SetBottomAccessory(Sprite? sprite, Sprite? mask) =>
        SetAccessory(m_BotAccRenderer, m_BotAccMaskRenderer, sprite, mask);

    /// <param name="scale">Of the parts, which are drawn at the size at which the menu shows them.</param>
    [Template("BossModel")]
    private static BossModel Build(Template<CombatUnit_EnemyModel> model, float scale, Curve flash) =>
        new(model.Build(), scale, flash);

    /// <summary>
    /// A null sprite hides the accessory and drops its mask too, even if one is passed, so no
    /// silhouette is left from an earlier boss. The mask renderer's active state is not touched
    /// here: it starts inactive, and only its sprite changes.
    /// </summary>
    private static void SetAccessory(SpriteActor renderer, SpriteActor maskRenderer, Sprite? sprite, Sprite? mask)
    {
        renderer.SetActive(sprite is not null);
        renderer.Sprite = sprite;
        maskRenderer.Sprite = sprite is null ? null : mask;
    }
}
