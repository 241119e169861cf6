namespace Tebrovan.Engine.Interface;

/// <summary>An element that can switch off the input of all below it, as a screen does while it fades.</summary>
public sealed class Group(string name = "") : Element(name)
{
    /// <summary>When off, the buttons below it do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through all below it.</summary>
    public bool TakesPointer { get; set; } = true;

    private protected override bool LetsPointerIn => TakesPointer;
}
