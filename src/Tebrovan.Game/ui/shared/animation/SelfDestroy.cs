namespace Tebrovan.Ui;

/// <summary>Destroys its node some game time after it woke.</summary>
public sealed class SelfDestroy : Component
{
    public float m_Delay = 1;

    private double m_Time;

    protected override void Wake() => m_Time = Time.Now;

    protected override void Update()
    {
        if (Time.Now - m_Time > m_Delay)
            Node.Destroy();
    }
}
