namespace Tebrovan.Tests;

/// <summary>The folders of the working copy that the tests run in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    public static string Artifacts => Path.Combine(Root, "artifacts");

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Tebrovan.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
