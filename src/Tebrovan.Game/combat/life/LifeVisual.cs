namespace Tebrovan.Combat;

/// <summary>Shows a unit's life on the battlefield.</summary>
public abstract class LifeVisual : Component
{
    public abstract void SetLife(float life, float totalLife);
}
