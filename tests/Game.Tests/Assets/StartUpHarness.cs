using Blockbound.Engine.Resources.Packages;
using Blockbound.Packer;

namespace Blockbound.Game.Tests.Assets;

/// <summary>Builds the real first scene and steps frames until start-up finished or stopped.</summary>
public static class StartUpHarness
{
    public static GameScene.Parts Run(TestEngine t, Action<GameScene.Parts>? beforeFirstFrame = null, int maxFrames = 120)
    {
        var parts = GameScene.Build(t.Engine);
        beforeFirstFrame?.Invoke(parts);
        for (int i = 0; i < maxFrames && !StartUpSystem.isFinishLoading && StartUpSystem.Failure == null; i++) t.Frames(1);
        return parts;
    }

    /// <summary>Rewrites a packed content's package with another key file text, or with none.</summary>
    public static void RepackWithKeyFile(PackedContent content, string? keyFileText)
    {
        var entries = ContentPacker.Collect(Path.Combine(content.ContentDirectory, ContentPacker.SourceFolder));
        if (keyFileText != null) entries.Add(new PackEntry(GameConfigManager.KeyFileAddress, "ase", System.Text.Encoding.UTF8.GetBytes(keyFileText)));
        PackageWriter.Write(Path.Combine(content.OutputDirectory, "Packages", ResLoader.PackageName), ResLoader.PackageName, entries,
            plain => AesCbc.Encrypt(plain, AesFileDecryption.GetByteArray(32), AesFileDecryption.GetByteArray(16)));
    }
}
