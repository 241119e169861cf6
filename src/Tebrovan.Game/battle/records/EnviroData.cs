namespace Tebrovan.Battle;

/// <summary>One place in the body where battles are fought.</summary>
public sealed class EnviroData : DataAsset
{
    public required Template<Enviro> m_EnviroPrefab;
}
