namespace Tebrovan.Ui;

/// <summary>One page of the main menu: it fills the area above the tab bar, over the menu's backdrop.</summary>
public abstract class PanelUI : Component
{
    protected PanelUI() => new Element(GetType().Name).Filling().Attach(this);

    /// <summary>Gives the panel its elements, back to front.</summary>
    protected void Present(params ReadOnlySpan<Node> elements) => Node.With(elements);
}
