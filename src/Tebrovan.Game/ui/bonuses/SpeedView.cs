namespace Tebrovan.Ui;

/// <summary>The button of the battle's speed.</summary>
public sealed partial class SpeedView : View<SpeedView>
{
    public void SetVisible(bool on) => Node.SetActive(on);
}
