namespace Blockbound.Game.Model;

/// <summary>
/// A save file or the save folder that the game may not read or finish; start-up stops on it, naming
/// the path and the reason, instead of treating the player's files as damaged or absent.
/// </summary>
public sealed class SaveFolderException : Exception
{
    public SaveFolderException(string path, string problem, Exception? inner = null)
        : this(path, $"the save {Path.GetFileName(path)} {problem}", inner, 0) { }

    private SaveFolderException(string path, string message, Exception? inner, int _)
        : base(message, inner)
    {
        SavePath = path;
    }

    /// <summary>The save folder itself cannot be used.</summary>
    public static SaveFolderException Folder(string dir, string problem, Exception? inner = null) =>
        new(dir, $"the save folder {Path.GetFileName(dir)} {problem}", inner, 0);

    public string SavePath { get; }
}
