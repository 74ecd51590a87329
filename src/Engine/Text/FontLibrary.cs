using Blockbound.Engine.Core;

namespace Blockbound.Engine.Text;

/// <summary>
/// The system fonts of one engine: DejaVu Sans and DejaVu Sans Bold, with a Chinese fallback
/// face when the system has one. Paths come from the settings here, then the environment variables
/// the engine's options name (<see cref="EngineOptions.FontEnvironment"/>), then the usual install folders. A missing main face is an error that names it.
/// </summary>
public sealed class FontLibrary
{
    private static readonly string[] FontFolders =
    {
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/local/share/fonts",
        "/Library/Fonts",
        "C:/Windows/Fonts",
    };

    private static readonly string[] FallbackCandidates =
    {
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJKsc-Regular.otf",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/arphic/uming.ttc",
    };

    private GameEngine? _engine;
    private Font? _regular;
    private Font? _bold;
    private List<FontFile>? _fallbacks;
    private bool _warnedMissing;

    /// <summary>Explicit file of the regular face; wins over the environment and the search.</summary>
    public string? RegularPath { get; set; }

    public string? BoldPath { get; set; }

    /// <summary>Explicit fallback files; an empty list means none at all.</summary>
    public List<string>? FallbackPaths { get; set; }

    public static FontLibrary For(GameEngine engine)
    {
        var lib = engine.Statics.Get<FontLibrary>();
        lib._engine ??= engine;
        return lib;
    }

    /// <summary>DejaVu Sans (with the bold face as its bold companion).</summary>
    public Font Regular
    {
        get
        {
            if (_regular == null)
            {
                var face = FontFile.Load(Find(RegularPath, Environment.Regular, "DejaVuSans.ttf", "DejaVu Sans"), "DejaVu Sans");
                _regular = new Font("DejaVu Sans", face, Fallbacks, OnMissing);
                _regular.Bold = Bold;
            }
            return _regular;
        }
    }

    /// <summary>DejaVu Sans Bold.</summary>
    public Font Bold
    {
        get
        {
            if (_bold == null)
            {
                var face = FontFile.Load(Find(BoldPath, Environment.Bold, "DejaVuSans-Bold.ttf", "DejaVu Sans Bold"), "DejaVu Sans Bold");
                _bold = new Font("DejaVu Sans Bold", face, Fallbacks, OnMissing);
                _bold.Bold = _bold;
            }
            return _bold;
        }
    }

    /// <summary>Faces for characters DejaVu lacks (Chinese), possibly none.</summary>
    public IReadOnlyList<FontFile> Fallbacks
    {
        get
        {
            if (_fallbacks != null) return _fallbacks;
            _fallbacks = new List<FontFile>();
            IEnumerable<string> paths;
            if (FallbackPaths != null) paths = FallbackPaths;
            else
            {
                var env = Read(Environment.Fallback);
                paths = !string.IsNullOrEmpty(env)
                    ? env.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
                    : FallbackCandidates.Where(File.Exists).Take(1);
            }
            foreach (var p in paths)
            {
                try { _fallbacks.Add(FontFile.Load(p)); }
                catch (Exception ex) { _engine?.Log.Warning($"Fallback font {p} not usable: {ex.Message}"); }
            }
            return _fallbacks;
        }
    }

    private void OnMissing(int codepoint)
    {
        if (_warnedMissing) return;
        _warnedMissing = true;
        var hint = Environment.Fallback is { Length: > 0 } name ? " or set " + name : "";
        var what = codepoint >= 0x2E80 ? $"No font with Chinese characters was found (install fonts-noto-cjk{hint})"
            : "A character is missing from the fonts";
        _engine?.Log.Warning($"{what}: U+{codepoint:X4} and other missing characters are drawn as boxes");
    }

    private FontEnvironment Environment => _engine?.Options.FontEnvironment ?? FontEnvironment.None;

    private static string? Read(string? variable) => string.IsNullOrEmpty(variable) ? null : System.Environment.GetEnvironmentVariable(variable);

    private string Find(string? explicitPath, string? envVar, string fileName, string faceName)
    {
        if (!string.IsNullOrEmpty(explicitPath))
            return File.Exists(explicitPath) ? explicitPath : throw new FontNotFoundException(faceName, $"the set file {explicitPath} does not exist");
        var env = Read(envVar);
        if (!string.IsNullOrEmpty(env))
            return File.Exists(env) ? env : throw new FontNotFoundException(faceName, $"{envVar} names {env}, which does not exist");
        foreach (var folder in FontFolders)
        {
            var candidate = System.IO.Path.Combine(folder, fileName);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FontNotFoundException(faceName,
            $"{fileName} is in none of {string.Join(", ", FontFolders)}; install the DejaVu fonts (fonts-dejavu-core){(string.IsNullOrEmpty(envVar) ? "" : $" or set {envVar} to the file")}");
    }
}

/// <summary>A font the game needs could not be found; the message names it and where it was looked for.</summary>
public sealed class FontNotFoundException(string fontName, string detail)
    : Exception($"The font \"{fontName}\" was not found: {detail}")
{
    public string FontName { get; } = fontName;
}
