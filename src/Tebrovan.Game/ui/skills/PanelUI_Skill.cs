namespace Tebrovan.Ui;

/// <summary>The menu's panel of skills.</summary>
public sealed partial class PanelUI_Skill : PanelUI;
