/*
 * Builds the fixed frame of the sheet: the portrait beside the gauge, the scrolling details, and
 * the upgrade button. The grid of stats and the column of bonuses start empty and are filled by
 * Build for each item. The animator is carried by the portrait, so Build and OnUpgradeButton can
 * play its states.
 */
namespace Tebrovan.Ui;

public abstract partial class ShardablePopupView<TView, TData>
{
    /// <summary>
    /// Serves both as the first height of the details and as the limit when Build shrinks them to
    /// their content.
    /// </summary>
    private const float DetailsMaxHeight = 1020;

    protected ShardablePopupView(Tone ribbon)
    {
        _cheer = new Animator(Assets.Load<AnimationController>("Animations/Upgrade"));
        var portrait = new Element()
            .Sized(300, 250)
            .With(
                _glow = Kit.Glow(Color.White, 360),
                _rays = Kit.Rays(Color.White, 340),
                Kit.Icon("fx/burst", 340).Tinted(Palette.Gold).Named("Burst"),
                m_Icon = Kit.Icon(240).Named("Prize")
            )
            .Carrying(_cheer);
        _details = new ScrollView(
            new Column(20)
                .Across()
                .With(m_StatContainer = new Grid(2, 416, 108, 12), m_UnlockContainer = new Column(10).Across())
        );

        Present(
            Kit.Popup(
                m_NameText = Kit.Title(),
                ribbon,
                OnCloseButton,
                new Row(40).With(portrait, _gauge = new ShardGauge(Kit.Title(), 64).Sized(460, 170)),
                _details.Across(DetailsMaxHeight),
                m_UpgradeButton = Kit.Button("Upgrade", Tone.Go, OnUpgradeButton)
                    .Captioned("Shardable_Upgrade")
                    .Sized(520, 132)
                    .With(m_UpgradeNotif = Kit.Dot())
            )
        );
    }
}
