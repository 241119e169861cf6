namespace CustomPackages;

/// <summary>Shows the name generator at work: it draws ten names when it starts, and logs them.</summary>
public sealed class GeneratePseudoExample : Component
{
    public const int Count = 10;

    public PseudoPool? pseudosPool;
    public List<string> names = [];

    protected override void Start()
    {
        names = RandomizePseudo.instance.GetRandomPseudos(pseudosPool, Count, _duplicateAllowed: false);
        names.ForEach(Log.Info);
    }
}
