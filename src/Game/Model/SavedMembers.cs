using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Blockbound.Game.Model;

/// <summary>One member written to a save file: its key and how to read and write it on an object.</summary>
internal sealed class SavedMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public SavedMember(FieldInfo field)
    {
        _field = field;
        Name = field.Name;
        ValueType = field.FieldType;
        EncodedName = JsonEncodedText.Encode(Name);
    }

    public SavedMember(PropertyInfo property)
    {
        _property = property;
        Name = property.Name;
        ValueType = property.PropertyType;
        EncodedName = JsonEncodedText.Encode(Name);
    }

    public string Name { get; }
    public JsonEncodedText EncodedName { get; }
    public Type ValueType { get; }

    /// <summary>Read-only properties are written for the record's readers but never read back.</summary>
    public bool CanRead => _field != null || _property!.SetMethod != null;

    public object? Get(object owner)
    {
        if (_field != null) return _field.GetValue(owner);
        try { return _property!.GetValue(owner); }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            ExceptionDispatchInfo.Throw(ex.InnerException);
            throw;
        }
    }

    public void Set(object owner, object? value)
    {
        if (_field != null)
        {
            _field.SetValue(owner, value);
            return;
        }
        try { _property!.SetValue(owner, value); }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            ExceptionDispatchInfo.Throw(ex.InnerException);
            throw;
        }
    }
}

/// <summary>
/// The members a type writes to a save file, in file order. A saved model (a
/// <see cref="ModelEntityBase"/>) writes only its fields marked <see cref="SavedAttribute"/>; a plain
/// record writes its public fields (and marked non-public ones) and its public readable properties.
/// Base classes come first; within a class, members keep their declaration order.
/// </summary>
internal sealed class SavedType
{
    private static readonly ConcurrentDictionary<Type, SavedType> Cache = new();

    private readonly Dictionary<string, SavedMember> _byName;

    private SavedType(Type type)
    {
        Type = type;
        IsModel = typeof(ModelEntityBase).IsAssignableFrom(type);
        var members = new List<SavedMember>();
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var f in t.GetFields(declared).OrderBy(f => f.MetadataToken))
            {
                bool marked = f.IsDefined(typeof(SavedAttribute), inherit: true);
                if (marked || (!IsModel && f.IsPublic && !f.IsInitOnly)) members.Add(new SavedMember(f));
            }
            if (IsModel) continue;
            foreach (var p in t.GetProperties(declared).OrderBy(p => p.MetadataToken))
            {
                if (p.GetMethod is not { IsPublic: true } || p.GetIndexParameters().Length > 0) continue;
                members.Add(new SavedMember(p));
            }
        }
        Members = members.ToArray();
        _byName = new Dictionary<string, SavedMember>(StringComparer.Ordinal);
        foreach (var m in Members) _byName.TryAdd(m.Name, m);
    }

    public Type Type { get; }
    public bool IsModel { get; }
    public SavedMember[] Members { get; }

    public bool TryGetMember(string name, out SavedMember member) => _byName.TryGetValue(name, out member!);

    public static SavedType For(Type type) => Cache.GetOrAdd(type, static t => new SavedType(t));
}
