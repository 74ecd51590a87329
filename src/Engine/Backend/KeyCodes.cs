namespace Blockbound.Engine.Backend;

/// <summary>Keys the game reads, numbered as the backend reports them (printable keys by their ASCII code).</summary>
public static class KeyCodes
{
    public const int Escape = 256;
    public const int Enter = 257;
    public const int Backspace = 259;
    public const int F1 = 290;
    public const int F12 = 301;
}
