namespace Tebrovan.Combat;

/// <summary>A place on the base for one pill.</summary>
public sealed class PlayerSpot : Component
{
    public Pill? m_Pill { get; private set; }

    public bool m_IsBusy => m_Pill is not null;

    public bool IsBusy() => m_IsBusy;

    public Pill? GetPill() => m_Pill;

    /// <summary>Moves a pill here. One that stood here before is forgotten, and is the caller's to place.</summary>
    public void Lock(Pill pill)
    {
        m_Pill = pill;
        pill.Position = Position;
    }

    public void Unlock() => m_Pill = null;
}
