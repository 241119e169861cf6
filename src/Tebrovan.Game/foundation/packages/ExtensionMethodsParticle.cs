namespace CustomPackages;

/// <summary>Shorthands for particles.</summary>
public static class ExtensionMethodsParticle
{
    /// <summary>Sets the one colour that the particles are born with.</summary>
    public static void SetColor(this ParticleActor _System, Color _Color) => _System.Color = _Color;
}
