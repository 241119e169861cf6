/*
 * Slides a toggle's knob and keeps its look in step with IsOn. The constructor subscribes the
 * caller's handler, builds the track, knob and check mark, and attaches a Slide. Slide reads IsOn
 * before each draw, so a change of state needs no call to refresh the picture.
 */
namespace Tebrovan.Ui;

/// <summary>An on/off switch whose knob slides, and bears a check mark while it is on.</summary>
public sealed class Switch : Toggle
{
    private const float Throw = 42;
    private const float SlideSpeed = 700;

    private readonly Sprite m_OnSprite = Assets.Sprite("ui/toggle_back@go");
    private readonly Sprite m_OffSprite = Assets.Sprite("ui/toggle_back@off");
    private readonly Image m_Track;
    private readonly Image m_Knob;
    private readonly Image m_Check;

    public Switch(string name, Action<bool> onSwitched)
        : base(name)
    {
        Switched += onSwitched;
        this.Sized(176, 96)
            .With(
                m_Track = new Image(m_OffSprite),
                m_Knob = new Image("ui/toggle_knob").With(m_Check = Kit.Icon("icons/check", 50))
            )
            .Attach(new Slide(this));
    }

    private sealed class Slide(Switch owner) : Component
    {
        private float Goal => owner.IsOn ? Throw : -Throw;

        /// <summary>
        /// Puts the knob straight at its end, so that a switch does not slide merely because its
        /// screen opens.
        /// </summary>
        protected override void OnEnabled() => owner.m_Knob.Offset = new Vector2(Goal, 0);

        protected override void BeforeDraw()
        {
            // The clamp cuts the last step to the distance left, so the knob cannot pass its goal.
            // The full way from -42 to 42 is 84, which takes 0.12 s at 700 a second.
            var step = SlideSpeed * Time.RealDelta;
            owner.m_Knob.Offset += new Vector2(Math.Clamp(Goal - owner.m_Knob.Offset.X, -step, step), 0);
            owner.m_Track.Sprite = owner.IsOn ? owner.m_OnSprite : owner.m_OffSprite;
            owner.m_Check.Alpha = owner.IsOn ? 1 : 0;
        }
    }
}
