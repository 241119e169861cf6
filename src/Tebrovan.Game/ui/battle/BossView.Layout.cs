namespace Tebrovan.Ui;

public sealed partial class BossView
{
    public BossView() =>
        Present(
            new Element()
                .At(Anchor.Center, 0, 150)
                .Across(300)
                .With(
                    new Image("ui/white").Filling().Tinted(Palette.Dim),
                    Kit.Glow(Palette.Alert.Faded(0.6f), 900).Pulsing(1.2f, 0.6f),
                    new Image("ui/hazard").CenteredOn(Anchor.Top),
                    new Image("ui/hazard").CenteredOn(Anchor.Bottom),
                    m_BossIconTr = Kit.Showcase(Kit.Icon("icons/skull", 230), Palette.Alert)
                        .CenteredOn(Anchor.Top, 0, 90),
                    m_BossTextTr = m_DescText = Kit.Display().At(Anchor.Center, 0, -12).Sized(960, 220)
                )
        );
}
