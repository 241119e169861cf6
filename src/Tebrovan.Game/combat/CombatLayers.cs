namespace Tebrovan.Combat;

/// <summary>The layers by which the battlefield's triggers are told apart.</summary>
public static class CombatLayers
{
    /// <summary>The far boundary of the field.</summary>
    public const string EnemyBase = "EnemyBase";

    public const string PillSpot = "PillSpot";
}
