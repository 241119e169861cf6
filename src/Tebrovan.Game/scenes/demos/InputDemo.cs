using CustomPackages;
using static Tebrovan.Scenes.Placing;

namespace Tebrovan.Scenes;

/// <summary>The three input controllers side by side, each moving one figure, with a legend and the hand.</summary>
public sealed class InputDemo : Component
{
    private const float MiddleZ = 9.6f;
    private const InputController.PositionType World = InputController.PositionType.WORLD;

    public static Node[] Build() =>
        [
            Camera.Over(MiddleZ).Node,
            Place<InputManager>(),
            new SpriteActor("world/gut").At(0, MiddleZ).On(DrawLayer.Backdrop),
            Figure("germs/tough", 1.3f, 1.0f)
                .At(-2, 11)
                .Carrying(new PositionController { m_PositionType = World }, new Dragged()),
            Figure("pills/laser", 0.6f, 1.05f)
                .At(0, 6.8f)
                .Carrying(new SwipeController { m_PositionType = World }, new Player_Swipe()),
            Figure("icons/target", 0.8f, 0.8f)
                .At(2.2f, 13)
                .Carrying(new TapController { m_PositionType = World }, new Player_Tap()),
            new Canvas(nameof(InputDemo))
                .With(DemoScenes.Header("Demo_Input_Title", "Demo_Input_Caption"), Legend(), Place<HandView>())
                .Carrying(new InputDemo()),
        ];

    protected override void Start() => HandView.Instance.Show();

    private static Actor Figure(string sprite, float scale, float shadowDrop) =>
        new Actor(sprite).With(
            new SpriteActor("world/shadow").At(0, -shadowDrop).On(DrawLayer.Shadows),
            new SpriteActor(sprite).Scaled(scale)
        );

    private static Column Legend() =>
        new Column(12) { Padding = new Insets(40, 36, 40, 44) }
            .At(Anchor.Bottom, 0, 40)
            .With(
                Kit.Panel().Blocking(),
                LegendRow("germs/tough", "Demo_Input_Drag"),
                LegendRow("pills/laser", "Demo_Input_Swipe"),
                LegendRow("icons/target", "Demo_Input_Tap")
            );

    private static Row LegendRow(string sprite, string key) =>
        new Row(24) { Padding = new Insets(24, 10) }.With(
            Kit.Well(),
            Kit.Icon(sprite, 100),
            Kit.Body().Localized(key).Aligned(Anchor.Left).Sized(700, 100)
        );

    /// <summary>Follows a drag over the ground, and stays on the open part of the field.</summary>
    private sealed class Dragged : Component, IPositionController
    {
        private static readonly Vector3 s_nearLeft = new(-4, 0, 6);
        private static readonly Vector3 s_farRight = new(4, 0, 15);

        public void OnStartMove(Vector3 _Pos) => Node.Pose.Scale = new Vector2(1.12f);

        public void OnMove(Vector3 _Offset)
        {
            // The offset lies across the line of sight, so part of it is height.
            var sight = Camera.Main!.Actor.Forward;
            var onGround = _Offset - sight * (_Offset.Y / sight.Y);
            Position = Vector3.Clamp(Position + onGround, s_nearLeft, s_farRight);
        }

        public void OnEndMove(Vector3 _Pos) => Node.Pose.Scale = Vector2.One;
    }
}
