namespace Tebrovan.Ui;

/// <summary>The base of the six panels of the main menu.</summary>
public abstract class PanelUI : Component;
