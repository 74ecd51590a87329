/*
 * Gives a test its own uniquely named folder under the system's temporary path, with helpers that
 * write files into it and return their full paths.
 */
namespace Blockbound.Engine.Tests;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed class TempDir : IDisposable
{
    public TempDir() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "bb-test-" + Guid.NewGuid().ToString("N")[..12]);

    public string File(string relative, string? text = null)
    {
        var full = System.IO.Path.Combine(Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        if (text != null) System.IO.File.WriteAllText(full, text);
        return full;
    }

    public string File(string relative, byte[] bytes)
    {
        var full = File(relative);
        System.IO.File.WriteAllBytes(full, bytes);
        return full;
    }

    public void Dispose()
    {
        // A folder still in use or already gone raises an IOException, which is dropped so that
        // clean-up does not fail the test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
