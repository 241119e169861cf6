/*
 * Scales the channels by one shared gain, interleaves them as 16-bit samples and streams them into
 * an oggenc process, which writes the file.
 */
using System.Diagnostics;
using Tebrovan.Sound.Synthesis;

namespace Tebrovan.Sound;

/// <summary>Writes Ogg Vorbis files by piping samples through <c>oggenc</c>.</summary>
internal static class OggFile
{
    public static void Write(string path, Signal[] channels, double peakDecibels)
    {
        string[] arguments =
        [
            "--quiet",
            "--quality=5",
            "--serial=1", // Random by default, which would change every file on every run.
            "--raw",
            $"--raw-chan={channels.Length}",
            $"--raw-rate={Signal.Rate}",
            $"--output={path}",
            "-",
        ];
        using var encoder = new Process { StartInfo = new("oggenc", arguments) { RedirectStandardInput = true } };
        encoder.Start();

        // The loudest channel lands on the wanted peak and the others keep their balance to it. At
        // -7 dB the factor is 10^(-0.35), about 0.447, so the peak sample becomes about 14,637 of
        // 32,767.
        var gain = short.MaxValue * Math.Pow(10, peakDecibels / 20) / channels.Max(channel => channel.Peak);
        // Disposing the writer flushes it and closes oggenc's input. That end of input must come
        // before WaitForExit, or each process would wait for the other.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)Math.Round(channel[i] * gain));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
