using System.ComponentModel;
using System.Diagnostics;

namespace Tebrovan.Tests;

/// <summary>A disk that a test can fill: a real one in memory where the user may mount, else writes that are made to fail.</summary>
public sealed class SmallDisk : IDisposable
{
    private const int Bytes = 1 << 20;

    private readonly string _folder;

    public SmallDisk(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        IsReal = OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={Bytes}", "tmpfs", _folder);
    }

    public bool IsReal { get; }

    private string Ballast => Path.Combine(_folder, "ballast");

    /// <summary>One that is not real stays full only until the game is closed.</summary>
    public void Fill()
    {
        if (IsReal)
        {
            using var ballast = new FileStream(Ballast, FileMode.Create, FileAccess.Write, FileShare.None, 0);
            Assert.Throws<IOException>(() => ballast.Write(new byte[Bytes + 1]));
        }
        else
            AtomicFile.AfterStep = (_, _) => throw new IOException("No space left on device");
    }

    public void Free()
    {
        File.Delete(Ballast);
        AtomicFile.AfterStep = null;
    }

    public void Dispose()
    {
        Free();
        if (IsReal)
            Run("umount", "--lazy", _folder);
    }

    private static bool Run(string tool, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
