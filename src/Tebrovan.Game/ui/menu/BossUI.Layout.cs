/*
 * Stacks the images that make up a boss in one body element and adds a lock, which starts hidden.
 * The images start without sprites, which Portray sets later. The body's animator starts idling
 * here, and Hop uses the same animator.
 */
namespace Tebrovan.Ui;

public sealed partial class BossUI
{
    private readonly Color m_LockedColor = Palette.Ink;

    /// <param name="breathPhase">Keeps portraits that stand together from breathing in step.</param>
    public BossUI(float size, float breathPhase = 0)
    {
        var body = new Element()
            .Filling()
            .With(
                m_ShapeImage = Layer(),
                _shine = new Image("boss/shine").Filling(),
                m_BottomAccessoryImage = Layer(),
                m_MouthImage = Layer(),
                Layer().Attach(m_EyesAnimator = new Animator()).Node,
                m_MiddleAccessoryImage = Layer(),
                m_TopAccessoryImage = Layer()
            );
        _body = body.Attach(new Animator(Assets.Load<AnimationController>("Animations/MenuBoss")));
        _body.Play("Idle", breathPhase);
        // The lock is the body's sibling, so the body's animation does not carry it along. Its
        // size follows the portrait's: 200 gives a lock of 72.
        m_LockerGo = Kit.Icon("icons/lock", size * 0.36f).At(Anchor.Center, 0, -size * 0.06f).Inactive();
        new Element(nameof(BossUI)).Sized(size).With(body, m_LockerGo).Attach(this);
    }

    private static Image Layer() => new Image().Filling();
}
