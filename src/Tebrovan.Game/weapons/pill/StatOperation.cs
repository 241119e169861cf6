namespace Tebrovan.Weapons;

/// <summary>The ways to change a pill's stat; a stat takes some or all of them.</summary>
[Flags]
public enum StatOperation
{
    Set = 1,
    Add = 2,
    Multiply = 4,
    Any = Set | Add | Multiply,
}
