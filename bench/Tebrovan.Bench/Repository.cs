namespace Tebrovan.Bench;

/// <summary>The folders of the working copy that the bench runs in.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Tebrovan.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
