using System.Diagnostics;

namespace Blockbound.Tools.SoundGen.Output;

/// <summary>Thrown when the encoder program is not installed; the message says how to get it.</summary>
public sealed class MissingEncoderException(string message) : Exception(message);

/// <summary>
/// Encodes OGG Vorbis by piping a WAV into oggenc from vorbis-tools. It is needed only to author the
/// clips; the game just reads the .ogg files.
/// </summary>
public sealed class OggEncoder
{
    public const string ProgramName = "oggenc";
    public const string InstallHint = "Install it with: sudo apt-get install vorbis-tools";

    private readonly string executable;

    private OggEncoder(string executable) => this.executable = executable;

    public static OggEncoder Locate()
    {
        string path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (string directory in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (string name in new[] { ProgramName, ProgramName + ".exe" })
            {
                string candidate = Path.Combine(directory, name);
                if (File.Exists(candidate)) return new OggEncoder(candidate);
            }
        }
        throw new MissingEncoderException($"{ProgramName} was not found on the PATH. It comes with the Debian package vorbis-tools. {InstallHint}");
    }

    /// <param name="serial">the Ogg stream serial; oggenc picks a random one otherwise, and reruns would differ.</param>
    public void Encode(byte[] wav, string outputPath, int quality, int serial)
    {
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (string argument in new[] { "--quiet", "--quality", quality.ToString(), "--serial", serial.ToString(), "--output", outputPath, "-" })
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {executable}.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        using (Stream input = process.StandardInput.BaseStream) input.Write(wav);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{ProgramName} failed with exit code {process.ExitCode} for {outputPath}: {errors.Result}{output.Result}".Trim());
    }
}
