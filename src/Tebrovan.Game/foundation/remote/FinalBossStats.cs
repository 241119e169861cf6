namespace RemoteClasses;

/// <summary>Whether a regular battle ends with a final boss, and how strong that is.</summary>
public sealed class FinalBossStats : RemoteSwitch<FinalBossStats>
{
    public bool enableSystem = true;
    public float baseLife = 1000;
    public float lifeOffset = 230;
    public float baseDamage = 100;
    public float damageOffset = 2.5f;
}
