namespace Blockbound.Engine.Text;

/// <summary>
/// Names of the environment variables that point the <see cref="FontLibrary"/> at other font files:
/// the regular face, the bold face and the fallback faces (';' or ':' between files, as the system
/// separates paths). A name left empty is not read.
/// </summary>
public sealed record FontEnvironment(string? Regular, string? Bold, string? Fallback)
{
    public static readonly FontEnvironment None = new(null, null, null);
}
