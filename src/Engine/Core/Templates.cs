using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Blockbound.Engine.Core;

/// <summary>
/// Makes live copies of template objects. The copy is a deep clone of the template's hierarchy that
/// keeps its names; every reference a component holds to an object or component inside the template
/// (also inside its lists, arrays and nested [Serializable] objects) points to the copy's own.
/// Fields marked [NoClone] are not copied, in components and in nested objects alike: the copy holds
/// null or zero there.
/// </summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldPlans = new();

    public static Node Instantiate(Node template, Transform? parent = null, bool keepWorldPosition = false)
    {
        var clone = CloneDetached(template);
        Place(clone, parent, keepWorldPosition);
        return clone;
    }

    public static Node Instantiate(Node template, Vector3 position, Transform? parent = null)
    {
        var clone = CloneDetached(template);
        Place(clone, parent, keepWorldPosition: false);
        clone.Transform.Position = position;
        return clone;
    }

    public static T Instantiate<T>(T templateComponent, Transform? parent = null) where T : Component
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = templateComponent.Node;
        var clone = CloneTree(root, map);
        RemapFields(map);
        Place(clone, parent, keepWorldPosition: false);
        return (T)map[templateComponent];
    }

    private static Node CloneDetached(Node template)
    {
        // Sized up front: a figure's template has hundreds of entries, and growing the map was most of a clone.
        var map = new Dictionary<object, object>(2 * CountEntries(template), ReferenceEqualityComparer.Instance);
        var clone = CloneTree(template, map);
        RemapFields(map);
        return clone;
    }

    /// <summary>Objects, transforms and components of a subtree: the entries its clone map will hold.</summary>
    private static int CountEntries(Node node)
    {
        int n = 1 + node.Components.Count;
        foreach (var child in node.Transform.Children) n += CountEntries(child.Node);
        return n;
    }

    private static void Place(Node clone, Transform? parent, bool keepWorldPosition)
    {
        var engine = clone.Engine;
        if (parent == null)
        {
            clone.InScene = true;
            SetInScene(clone.Transform, true);
            engine.Scene.AddRoot(clone);
            clone.Transform.MarkDirty();
            clone.RefreshActive();
        }
        else
        {
            // The clone starts as a detached root, so parenting both joins the scene and runs wake/enable.
            clone.Transform.SetParent(parent, keepWorldPosition);
        }
    }

    private static void SetInScene(Transform t, bool inScene)
    {
        foreach (var c in t.Children)
        {
            c.Node.InScene = inScene;
            SetInScene(c, inScene);
        }
    }

    private static Node CloneTree(Node source, Dictionary<object, object> map)
    {
        var transform = (Transform)Activator.CreateInstance(source.Transform.GetType())!;
        var node = new Node(source.Engine, source.Name, inScene: false, transform)
        {
            Layer = source.Layer,
            Persistent = source.Persistent,
        };
        if (!source.ActiveSelf) node.SetActive(false);
        transform.CopyLocalValuesFrom(source.Transform);
        map[source] = node;
        map[source.Transform] = transform;
        foreach (var c in source.Components)
        {
            if (c is Transform || c.Destroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType())!;
            copy.Enabled = c.Enabled;
            node.AddClonedComponent(copy);
            map[c] = copy;
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.Node.Destroyed) continue;
            var childClone = CloneTree(child.Node, map);
            transform.AddClonedChild(childClone.Transform);
        }
        return node;
    }

    private static void RemapFields(Dictionary<object, object> map)
    {
        var visited = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, object Copy)>(map.Count);
        foreach (var (src, dst) in map)
            if (src is Component sc) pairs.Add((sc, dst));
        foreach (var (src, dst) in pairs) CopierFor(src.GetType())(src, dst, map, visited);
    }

    private delegate void FieldCopier(object source, object copy, Dictionary<object, object> map, Dictionary<object, object> visited);

    private static readonly ConcurrentDictionary<Type, FieldCopier> Copiers = new();

    private static readonly MethodInfo RemapMethod = typeof(Templates).GetMethod(nameof(Remap), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// Copies a component's planned fields into its copy, remapping references: compiled once per type,
    /// since going through reflection (boxing every value field) was most of a clone's time.
    /// </summary>
    private static FieldCopier CopierFor(Type type) => Copiers.GetOrAdd(type, static t =>
    {
        var plan = PlanFor(t);
        if (!System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported
            || Array.Exists(plan, f => f.FieldType.IsPointer || f.FieldType.IsByRefLike)) return ReflectionCopier(plan);
        try
        {
            var method = new System.Reflection.Emit.DynamicMethod("CopyFields_" + t.Name, null,
                new[] { typeof(object), typeof(object), typeof(Dictionary<object, object>), typeof(Dictionary<object, object>) },
                typeof(Templates).Module, skipVisibility: true);
            var il = method.GetILGenerator();
            foreach (var f in plan)
            {
                il.Emit(System.Reflection.Emit.OpCodes.Ldarg_1);
                il.Emit(System.Reflection.Emit.OpCodes.Castclass, t);
                il.Emit(System.Reflection.Emit.OpCodes.Ldarg_0);
                il.Emit(System.Reflection.Emit.OpCodes.Castclass, t);
                il.Emit(System.Reflection.Emit.OpCodes.Ldfld, f);
                if (!f.FieldType.IsValueType)
                {
                    // value fields copy as they are, which is what remapping a boxed value gives
                    il.Emit(System.Reflection.Emit.OpCodes.Ldarg_2);
                    il.Emit(System.Reflection.Emit.OpCodes.Ldarg_3);
                    il.Emit(System.Reflection.Emit.OpCodes.Call, RemapMethod);
                    il.Emit(System.Reflection.Emit.OpCodes.Castclass, f.FieldType);
                }
                il.Emit(System.Reflection.Emit.OpCodes.Stfld, f);
            }
            il.Emit(System.Reflection.Emit.OpCodes.Ret);
            return method.CreateDelegate<FieldCopier>();
        }
        catch (Exception ex) when (ex is InvalidProgramException or NotSupportedException or ArgumentException)
        {
            return ReflectionCopier(plan);
        }
    });

    private static FieldCopier ReflectionCopier(FieldInfo[] plan) => (src, dst, map, visited) =>
    {
        foreach (var f in plan) f.SetValue(dst, Remap(f.GetValue(src), map, visited));
    };

    /// <summary>Instance fields declared below <see cref="Component"/>, without engine bookkeeping.</summary>
    private static FieldInfo[] PlanFor(Type type) => FieldPlans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NoCloneAttribute)) || f.IsInitOnly && cur == typeof(Transform)) continue;
                fields.Add(f);
            }
        }
        return fields.ToArray();
    });

    private static object? Remap(object? value, Dictionary<object, object> map, Dictionary<object, object> visited)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case Node or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
        }
        var type = value.GetType();
        if (type.IsValueType || type.IsPrimitive || value is Delegate) return value;
        if (visited.TryGetValue(value, out var done)) return done;

        if (value is Array array)
        {
            if (type.GetElementType()!.IsValueType)
            {
                // values need no remapping: a plain copy of the array
                var plain = (Array)array.Clone();
                visited[value] = plain;
                return plain;
            }
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            visited[value] = copy;
            for (int i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), map, visited), i);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            visited[value] = list;
            foreach (var item in (IList)value) list.Add(Remap(item, map, visited));
            return list;
        }
        if (NestedPlanFor(type) is { } nested)
        {
            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            visited[value] = copy;
            foreach (var f in nested) f.SetValue(copy, Remap(f.GetValue(value), map, visited));
            return copy;
        }
        return value; // assets and services are shared, not copied
    }

    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> NestedPlans = new();

    /// <summary>
    /// The fields a nested [Serializable] object's copy takes (all but [NoClone]: run-time state such as
    /// live handles and callbacks stays with the original, the copy starts empty); none for other types.
    /// </summary>
    private static FieldInfo[]? NestedPlanFor(Type type) => NestedPlans.GetOrAdd(type, static t =>
    {
        if (t.IsArray || !t.IsDefined(typeof(SerializableAttribute), inherit: false)) return null;
        var fields = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(object); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsDefined(typeof(NoCloneAttribute))) fields.Add(f);
        return fields.ToArray();
    });
}
