/*
 * Finds the types that a compiled type depends on, through reflection and by reading the
 * instruction bytes of its methods. Of walks the base type, interfaces, attributes and declared
 * members; AddMethod handles signatures and bodies, with MemberTokens picking out the metadata
 * tokens that the module then resolves. Everything passes through one local Add into a single set,
 * so repeats cost nothing. DependencyDirectionTests turns the result into edges between
 * namespaces.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brindleway.Tests.Architecture;

/// <summary>The types a compiled type uses: in its signatures, its members' signatures and the instructions of its method bodies.</summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so a dependency is not
    /// blamed on every subclass.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes have negative keys: 0xFE01 is -511.
    /// MemberTokens must cast the same way to find them.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every type <paramref name="type"/> refers to, generic definitions rather than their instances.</summary>
    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        // Reduces a type to its plain parts: Dictionary<string, Foo[]> adds Dictionary<,>, string
        // and Foo. Arrays, by-ref types and pointers are unwrapped first, and a bare T adds
        // nothing.
        void Add(Type? used)
        {
            if (used is null || used.IsGenericParameter)
            {
                return;
            }

            if (used.HasElementType)
            {
                Add(used.GetElementType());
            }
            else if (used.IsConstructedGenericType)
            {
                Add(used.GetGenericTypeDefinition());
                Array.ForEach(used.GetGenericArguments(), Add);
            }
            else
            {
                found.Add(used);
            }
        }

        Add(type.BaseType);
        Array.ForEach(type.GetInterfaces(), Add);
        foreach (var member in type.GetMembers(Declared))
        {
            foreach (var attribute in member.CustomAttributes)
            {
                Add(attribute.AttributeType);
            }

            // Nested types are members too but match no case here; the caller meets them
            // separately through Assembly.GetTypes.
            switch (member)
            {
                case FieldInfo field:
                    Add(field.FieldType);
                    break;
                case PropertyInfo property:
                    Add(property.PropertyType);
                    break;
                case EventInfo @event:
                    Add(@event.EventHandlerType);
                    break;
                // MethodBase takes in constructors and property or event accessors as well as
                // ordinary methods.
                case MethodBase method:
                    AddMethod(method, Add);
                    break;
            }
        }

        return found;
    }

    private static void AddMethod(MethodBase method, Action<Type?> add)
    {
        if (method is MethodInfo info)
        {
            add(info.ReturnType);
        }

        foreach (var parameter in method.GetParameters())
        {
            add(parameter.ParameterType);
        }

        // Abstract and extern methods have no body; their signatures have been added by now.
        if (method.GetMethodBody() is not { } body)
        {
            return;
        }

        foreach (var local in body.LocalVariables)
        {
            add(local.LocalType);
        }

        // A token inside generic code may mention T, which can be resolved only with the type's
        // and method's own generic arguments at hand.
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (int token in MemberTokens(body.GetILAsByteArray() ?? []))
        {
            switch (method.Module.ResolveMember(token, typeArguments, methodArguments))
            {
                case Type used:
                    add(used);
                    break;
                case FieldInfo field:
                    add(field.DeclaringType);
                    add(field.FieldType);
                    break;
                case MethodBase called:
                    add(called.DeclaringType);
                    // A call to Foo.Make<Bar>() depends on Bar as well as Foo.
                    if (called.IsGenericMethod)
                    {
                        Array.ForEach(called.GetGenericArguments(), add);
                    }

                    break;
            }
        }
    }

    /// <summary>The metadata tokens of the type, field and method operands in a method body's instructions.</summary>
    private static List<int> MemberTokens(byte[] il)
    {
        var tokens = new List<int>();
        // The loop header has no step: each case must advance by its operand's exact size, or
        // operand bytes would be read as instructions.
        for (int at = 0; at < il.Length;)
        {
            bool twoBytes = il[at] == 0xFE;
            var code = s_opCodes[twoBytes ? (short)(0xFE00 | il[at + 1]) : il[at]];
            at += twoBytes ? 2 : 1;
            switch (code.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a four-byte count and then that many four-byte targets: three
                    // targets take 4 + 12 = 16 bytes.
                    at += 4 + (4 * BitConverter.ToInt32(il, at));
                    break;
                case OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField:
                    tokens.Add(BitConverter.ToInt32(il, at));
                    at += 4;
                    break;
                // The remaining operands, such as long branches, 32-bit integers, strings and
                // single floats, are four bytes each.
                default:
                    at += 4;
                    break;
            }
        }

        return tokens;
    }
}
