namespace Tebrovan.Ui;

/// <summary>The menu's panel of the legacy equipment.</summary>
public sealed partial class PanelUI_Equipment : PanelUI;
