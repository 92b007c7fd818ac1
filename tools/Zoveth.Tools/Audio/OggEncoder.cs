/*
 * Encodes samples by piping them as raw 16-bit numbers into an oggenc process, whose arguments
 * must describe the same channel count and rate. Each failure of that process becomes an
 * IOException, which AudioTool reports.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zoveth.Tools.Audio;

static class OggEncoder
{
    /// <summary>Writes an Ogg Vorbis file through oggenc, with a fixed serial so that equal samples give equal bytes.</summary>
    /// <exception cref="IOException">oggenc is missing or failed.</exception>
    public static void Write(string file, float[][] channels, int quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var encoder = Start(
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}", $"--quality={quality}",
            "--serial=1", $"--output={file}", "-");
        // Disposing the writer flushes it and closes the pipe, which tells oggenc that the input
        // is over. Waiting for its exit inside this block would never end.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Channels are interleaved sample by sample. Values must stay within -1 and 1 to fit a
            // short.
            for (int i = 0; i < channels[0].Length; i++)
                foreach (float[] channel in channels)
                    input.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}");
    }

    static Process Start(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception cause)
        {
            throw new IOException("oggenc was not found; install the vorbis-tools package", cause);
        }
    }
}
