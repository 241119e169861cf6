namespace Tebrovan.Engine.Interface;

/// <summary>A button that a tap switches on and off.</summary>
public class Toggle(string name) : Button(name)
{
    /// <summary>Raised when the player switches it, and not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Switched;

    public bool IsOn { get; set; }

    protected internal override void OnTap()
    {
        IsOn = !IsOn;
        base.OnTap();
        Switched?.Invoke(IsOn);
    }
}
