using System.Numerics;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// A named shader with float, colour and vector parameters. Built-in materials are shared assets;
/// a graphic that changes parameters takes its own copy (<see cref="Material(Material)"/>).
/// Headless a material is only its parameters.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);

    public Material(string shader, string name = "")
    {
        Shader = shader;
        Name = name.Length > 0 ? name : shader;
    }

    /// <summary>A copy with the same shader and parameter values.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in source._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in source._vectors) _vectors[kv.Key] = kv.Value;
    }

    /// <summary>The shader's name, which the backend maps to its program ("Shader/UI_GrayScaleWithAmount").</summary>
    public string Shader { get; }

    public string Name { get; set; }

    /// <summary>Changes on every parameter write, so a backend can skip unchanged uploads.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Color> Colors => _colors;
    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;

    // Walks without boxing an enumerator, for the backend's uploads in the middle of a frame.
    public Dictionary<string, float>.Enumerator EnumerateFloats() => _floats.GetEnumerator();
    public Dictionary<string, Color>.Enumerator EnumerateColors() => _colors.GetEnumerator();
    public Dictionary<string, Vector4>.Enumerator EnumerateVectors() => _vectors.GetEnumerator();

    public bool HasProperty(string name) => _floats.ContainsKey(name) || _colors.ContainsKey(name) || _vectors.ContainsKey(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Version++;
    }

    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;

    public void SetColor(string name, Color value)
    {
        _colors[name] = value;
        Version++;
    }

    public Color GetColor(string name) => _colors.TryGetValue(name, out var v) ? v : Color.White;

    public void SetVector(string name, Vector4 value)
    {
        _vectors[name] = value;
        Version++;
    }

    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;

    public override string ToString() => $"Material {Name}";
}
