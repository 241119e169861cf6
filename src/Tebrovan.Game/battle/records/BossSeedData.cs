namespace Tebrovan.Battle;

/// <summary>For each part of a final boss, the looks that successive battles take, as indices into the lists of <see cref="BossManager"/>.</summary>
public sealed class BossSeedData : DataAsset
{
    public required int[] m_ColorSeed;
    public required int[] m_ShapeSeed;
    public required int[] m_EyeSeed;
    public required int[] m_MouthSeed;
    public required int[] m_TopAccessorySeed;
    public required int[] m_MiddleAccessorySeed;
    public required int[] m_BottomAccessorySeed;
}
