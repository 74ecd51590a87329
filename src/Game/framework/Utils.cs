using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Blockbound.Game.Framework;

/// <summary>Shared helpers: time texts, random indexes and shuffles, words of a PascalCase name, JSON files.</summary>
public static partial class Utils
{
    /// <summary>"HH:MM:SS" with whole hours not wrapped at 24; a negative span reads "00:00:00".</summary>
    public static string FormatToHHMMSS(TimeSpan span)
    {
        if (span < TimeSpan.Zero) return "00:00:00";
        return string.Format("{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);
    }

    /// <summary>floor(random in [0, 1] x 0.99999 x count): below count even when the roll is 1.</summary>
    public static int GetRandomIndex(int count) =>
        (int)MathF.Floor(GameEngine.Current.Random.Value * 0.99999f * count);

    public static int[]? GetRandomIndexes(int count, int randomCoun, bool repeatable)
    {
        if (count <= 0)
        {
            GameLog.Error("参数错误。");
            return null;
        }
        if (count == 1) return new[] { 0 };
        if (repeatable)
        {
            var result = new int[Math.Max(0, randomCoun)];
            for (int i = 0; i < result.Length; i++) result[i] = GetRandomIndex(count);
            return result;
        }
        if (count < randomCoun)
        {
            GameLog.Error("参数错误。");
            return null;
        }
        var list = Enumerable.Range(0, count).ToList();
        for (int i = 0; i < count - randomCoun; i++) list.RemoveAt(GetRandomIndex(list.Count));
        for (int i = 0; i < list.Count; i++)
        {
            int a = GetRandomIndex(list.Count), b = GetRandomIndex(list.Count);
            (list[a], list[b]) = (list[b], list[a]);
        }
        return list.ToArray();
    }

    public static void Shuffle<T>(IList<T> list) => ListExtensions.Shuffle(list);

    /// <summary>Splits "HeroInfoUI" into Hero, Info, UI; none for an empty or one-letter input.</summary>
    public static string[]? SplitPascalCase(string? input)
    {
        if (string.IsNullOrEmpty(input) || input.Length < 2) return null;
        var sb = new StringBuilder(input.Length + 8);
        for (int i = 0; i < input.Length; i++)
        {
            char c = input[i];
            if (i > 0 && char.IsUpper(c) &&
                (char.IsLower(input[i - 1]) || (i + 1 < input.Length && char.IsLower(input[i + 1]))))
                sb.Append(' ');
            sb.Append(c);
        }
        return sb.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    public static T? LoadJsonObject<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), JsonOptions);

    internal static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };
}

public static class ListExtensions
{
    /// <summary>In-place shuffle: pick an index among the first n, shrink n, swap.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = GameEngine.Current.Random;
        int n = list.Count;
        while (n > 1)
        {
            int i = random.Range(0, n);
            n--;
            (list[i], list[n]) = (list[n], list[i]);
        }
    }
}

public static class VectorUtils
{
    /// <summary>Unit vectors: up rotated about z by a whole number of degrees from 0 to 359.</summary>
    public static Vector2[] GetRandomDirs2D(int count)
    {
        var random = GameEngine.Current.Random;
        var dirs = new Vector2[Math.Max(0, count)];
        for (int i = 0; i < dirs.Length; i++)
        {
            float rad = random.Range(0, 360) * MathF.PI / 180f;
            // Up (0, 1) rotated counter-clockwise by rad.
            dirs[i] = new Vector2(-MathF.Sin(rad), MathF.Cos(rad));
        }
        return dirs;
    }

    /// <summary>The same directions and draws as <see cref="GetRandomDirs2D(int)"/>, into a reused list.</summary>
    public static void GetRandomDirs2D(int count, List<Vector2> into)
    {
        var random = GameEngine.Current.Random;
        into.Clear();
        for (int i = 0; i < count; i++)
        {
            float rad = random.Range(0, 360) * MathF.PI / 180f;
            into.Add(new Vector2(-MathF.Sin(rad), MathF.Cos(rad)));
        }
    }

    public static Vector3[] GetRandomDirs3D(int count)
    {
        var random = GameEngine.Current.Random;
        var dirs = new Vector3[Math.Max(0, count)];
        for (int i = 0; i < dirs.Length; i++)
        {
            float z = random.Range(-1f, 1f);
            float a = random.Range(0f, MathF.PI * 2);
            float r = MathF.Sqrt(Math.Max(0, 1 - z * z));
            dirs[i] = new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
        }
        return dirs;
    }
}
