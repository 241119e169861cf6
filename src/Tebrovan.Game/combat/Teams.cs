namespace Tebrovan.Combat;

/// <summary>The ids of the two sides.</summary>
public static class Teams
{
    public const int Player = 0;
    public const int Enemies = 1;
}
