namespace Tebrovan.Ui;

/// <summary>The battle's top bar.</summary>
public sealed partial class ProgressionView : View<ProgressionView>;
