/*
 * Collects the types that one compiled type depends on, which lets a test check dependencies that
 * leave no trace in signatures. Of walks the declared members by reflection and hands each method
 * and constructor to BodyMembers, which steps through the raw IL and yields what its metadata
 * tokens name. Everything lands in one set through the local function Add, which also unwraps
 * arrays and generic arguments.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Blockbound.Game.Tests.Architecture;

/// <summary>
/// The types a compiled type uses: its base type and interfaces, the types in its fields' and
/// members' signatures, and every type, method and field its method bodies name (read from the IL).
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members; the base type itself is still reported through
    /// BaseType.
    /// </summary>
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, the form in which BodyMembers looks instructions
    /// up. Two-byte opcodes have negative keys: 0xFE01 becomes -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null) return;
            // Arrays, by-ref types and pointers count as their element type, so Foo[] is recorded
            // as Foo.
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            // The type is stored before its arguments are visited, so a type already seen ends the
            // recursion. Open generic parameters name no real type and are skipped.
            if (t.IsGenericParameter || !found.Add(t)) return;
            // List<Foo> is recorded both as itself and as Foo.
            if (t.IsGenericType) foreach (var a in t.GetGenericArguments()) Add(a);
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(All)) Add(f.FieldType);
        foreach (var p in type.GetProperties(All)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(All)) Add(e.EventHandlerType);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            foreach (var member in BodyMembers(m))
            {
                switch (member)
                {
                    case Type t: Add(t); break;
                    case MethodBase callee:
                        Add(callee.DeclaringType);
                        if (callee is MethodInfo c) Add(c.ReturnType);
                        // A type may appear in a body only as a generic argument, as in a call to
                        // IsUIShowing<UIHomePanel>(). The check comes first because
                        // GetGenericArguments is not supported on constructors.
                        if (callee.IsGenericMethod) foreach (var a in callee.GetGenericArguments()) Add(a);
                        foreach (var p in callee.GetParameters()) Add(p.ParameterType);
                        break;
                    case FieldInfo field:
                        Add(field.DeclaringType);
                        Add(field.FieldType);
                        break;
                }
            }
        }
        return found;
    }

    /// <summary>The members named by the tokens of a method body's instructions.</summary>
    private static IEnumerable<MemberInfo> BodyMembers(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        // Abstract and extern methods have no IL body.
        if (il == null) yield break;
        var module = method.Module;
        // Tokens inside generic code can refer to type parameters, so ResolveMember is given the
        // arguments of the enclosing type and method.
        var typeArgs = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int pos = 0;
        while (pos < il.Length)
        {
            // 0xFE is the prefix of two-byte opcodes. Any other byte is a whole opcode, and the
            // next line moves past one or two bytes to match.
            short value = il[pos] == 0xFE ? (short)(0xFE00 | il[pos + 1]) : il[pos];
            pos += il[pos] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            // Each case must advance by the exact operand size; one byte off and later operands
            // would be read as opcodes.
            switch (op.OperandType)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    int token = BitConverter.ToInt32(il, pos);
                    MemberInfo? member = null;
                    // A token that can't be resolved is skipped, but its four bytes are still
                    // consumed below.
                    try { member = module.ResolveMember(token, typeArgs, methodArgs); }
                    catch (ArgumentException) { }
                    if (member != null) yield return member;
                    pos += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: pos += 1; break;
                case OperandType.InlineVar: pos += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: pos += 8; break;
                // A switch holds a 4-byte count followed by that many 4-byte targets, so three
                // targets take 4 + 12 = 16 bytes.
                case OperandType.InlineSwitch: pos += 4 + 4 * BitConverter.ToInt32(il, pos); break;
                default: pos += 4; break;
            }
        }
    }
}
