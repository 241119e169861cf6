/*
 * Turns a battle index into the looks of its boss. The getters pass a list and a seed array from
 * m_BossSeedData to Pick, which wraps the index round the array and uses the number found there as
 * a position in the list. Nothing is rolled or remembered, so with unchanged data the same index
 * gives the same boss to every caller.
 */
namespace Tebrovan.Battle;

/// <summary>Picks the parts of each battle's final boss, for the battle and for the menu alike.</summary>
public sealed class BossManager : SingletonMB<BossManager>
{
    /// <summary>
    /// Must be set before any getter runs. Its arrays need at least one entry, since Pick divides
    /// by their length, and their numbers must be valid positions in the lists they serve.
    /// </summary>
    public BossSeedData m_BossSeedData = null!;
    public List<Color> m_Colors = [];
    public List<Sprite> m_Shapes = [];

    /// <summary>The white silhouette of each shape.</summary>
    public List<Sprite> m_Glows = [];
    /// <summary>
    /// Shares the eye seed with m_UIEyes, so both lists must keep the same order for battle and
    /// menu to show matching eyes.
    /// </summary>
    public List<AnimationController> m_BattleEyes = [];
    public List<AnimationController> m_UIEyes = [];
    public List<Sprite> m_Mouths = [];

    // An entry without a sprite stands for a boss without that accessory.
    public List<Sprite?> m_TopAccessories = [];
    public List<Sprite?> m_TopMaskAccessories = [];
    public List<Sprite?> m_MiddleAccessories = [];
    public List<Sprite?> m_MiddleMaskAccessories = [];
    public List<Sprite?> m_BottomAccessories = [];
    public List<Sprite?> m_BottomMaskAccessories = [];

    /// <summary>
    /// With five seeds, battle 7 reads seed 2; if that holds 3, the result is m_Colors[3].
    /// </summary>
    public Color GetColor(int battleIndex) => Pick(m_Colors, m_BossSeedData.m_ColorSeed, battleIndex);

    public Sprite GetShape(int battleIndex) => Pick(m_Shapes, m_BossSeedData.m_ShapeSeed, battleIndex);

    /// <summary>
    /// Uses the shape's seed, so that the silhouette fits the shape from GetShape.
    /// </summary>
    public Sprite GetGlow(int battleIndex) => Pick(m_Glows, m_BossSeedData.m_ShapeSeed, battleIndex);

    public AnimationController GetBattleEyeController(int battleIndex) =>
        Pick(m_BattleEyes, m_BossSeedData.m_EyeSeed, battleIndex);

    public AnimationController GetUIEyeController(int battleIndex) =>
        Pick(m_UIEyes, m_BossSeedData.m_EyeSeed, battleIndex);

    public Sprite GetMouth(int battleIndex) => Pick(m_Mouths, m_BossSeedData.m_MouthSeed, battleIndex);

    /// <summary>
    /// Sprite and mask come from one seed, so their lists must run in parallel, with empty entries
    /// at the same positions.
    /// </summary>
    public void GetTopAccessory(int battleIndex, out Sprite? sprite, out Sprite? mask)
    {
        sprite = Pick(m_TopAccessories, m_BossSeedData.m_TopAccessorySeed, battleIndex);
        mask = Pick(m_TopMaskAccessories, m_BossSeedData.m_TopAccessorySeed, battleIndex);
    }

    public void GetMiddleAccessory(int battleIndex, out Sprite? sprite, out Sprite? mask)
    {
        sprite = Pick(m_MiddleAccessories, m_BossSeedData.m_MiddleAccessorySeed, battleIndex);
        mask = Pick(m_MiddleMaskAccessories, m_BossSeedData.m_MiddleAccessorySeed, battleIndex);
    }

    public void GetBottomAccessory(int battleIndex, out Sprite? sprite, out Sprite? mask)
    {
        sprite = Pick(m_BottomAccessories, m_BossSeedData.m_BottomAccessorySeed, battleIndex);
        mask = Pick(m_BottomMaskAccessories, m_BossSeedData.m_BottomAccessorySeed, battleIndex);
    }

    /// <summary>Unsigned, so that even a damaged save's negative index finds an entry.</summary>
    private static T Pick<T>(List<T> looks, int[] seed, int battleIndex) =>
        looks[seed[(uint)battleIndex % (uint)seed.Length]];
}
