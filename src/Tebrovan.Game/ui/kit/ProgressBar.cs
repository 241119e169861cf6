namespace Tebrovan.Ui;

/// <summary>A capsule that fills from the left, with room for a count on it.</summary>
public sealed class ProgressBar : Element
{
    public ProgressBar(Color color) =>
        this.Sized(400, 48)
            .With(
                new Image("ui/bar_back").Filling(),
                Fill = new Image("ui/bar_fill") { FillAmount = 0 }
                    .Filling(6)
                    .Tinted(color),
                Label = Kit.Caption().Filling(new Insets(12, 0))
            );

    public Image Fill { get; }

    public Label Label { get; }

    /// <summary>Fills to count over goal, and writes the two.</summary>
    public void SetCount(int count, int goal)
    {
        Fill.FillAmount = Scalar.Progress(count, goal);
        Label.Text = $"{count}/{goal}";
    }
}
