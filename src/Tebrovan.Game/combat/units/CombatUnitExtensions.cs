using System.Diagnostics.CodeAnalysis;

namespace Tebrovan.Combat;

/// <summary>Questions about a unit that may be gone.</summary>
public static class CombatUnitExtensions
{
    /// <summary>The unit still exists and is alive.</summary>
    public static bool IsStanding([NotNullWhen(true)] this CombatUnit? unit) => unit.Exists() && unit.IsAlive();
}
