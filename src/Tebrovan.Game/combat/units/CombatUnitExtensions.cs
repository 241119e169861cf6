using System.Diagnostics.CodeAnalysis;

namespace Tebrovan.Combat;

/// <summary>Questions about a unit that may be gone.</summary>
public static class CombatUnitExtensions
{
    public static bool ExistsAndLives([NotNullWhen(true)] this CombatUnit? unit) => unit.Exists() && unit.IsAlive();
}
