using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>A weapon on a spot of the base.</summary>
public abstract partial class Pill : Component
{
    public string m_PillKey = "";
    public Template<Pill_Shadow> m_PillShadowPrefab = null!;

    public delegate void OnFire(Pill pill, int shotCount);

    public event OnFire? onFire;

    public PillKeys Keys { get; } = new();

    public Pill_Shadow CreatePillShadow() => m_PillShadowPrefab.Spawn(Position);

    public void ApplyStat(string key, float value) => Keys.ApplyStat(nameof(ApplyStat), key, Set, value);

    public void ApplyStatOffset(string key, float value) => Keys.ApplyStat(nameof(ApplyStatOffset), key, Add, value);

    public void ApplyStatMultiplier(string key, float value) =>
        Keys.ApplyStat(nameof(ApplyStatMultiplier), key, Multiply, value);

    public bool IsFeatureEnabled(string key) => Keys.IsFeatureEnabled(key);

    public void EnableFeature(string key, IReadOnlyList<float> parameters) => Keys.EnableFeature(key, parameters);

    public void PlayEffect(string key, IReadOnlyList<float> parameters) => Keys.PlayEffect(key, parameters);

    public void MakeDamage(float damage, Component? enemy, bool canCrit) { }

    public void MakeDamageWithMult(float factor, Component? enemy, bool canCrit) { }

    protected void Fire(int shotCount) => onFire?.Invoke(this, shotCount);
}
