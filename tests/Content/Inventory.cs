/*
 * Walks breadth first from the roots through the objects they hold, building each template it
 * meets, so that All can pick what was reached by type. The walk runs once, in the constructor,
 * and HeldBy decides how far it goes. MadeBy stands apart and needs no instance: it reads the
 * compiled instructions of an assembly's methods and gathers the types that these create.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ribbonbell.Tests;

/// <summary>All that the town is made of: every template built, and the templates that those hold in turn.</summary>
sealed class Inventory
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keys are signed, so two-byte codes are negative: 0xFE01 is found under -511. A lookup must
    /// cast to short in the same way.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(op => op.Value);

    /// <summary>
    /// Compared by reference, so equal but separate objects are both kept, and objects that hold
    /// each other do not loop for ever.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public Inventory(IEnumerable<object> roots)
    {
        var waiting = new Queue<object>(roots);
        while (waiting.TryDequeue(out var thing))
            if (seen.Add(thing))
                foreach (var held in HeldBy(thing).OfType<object>())
                    waiting.Enqueue(held);
    }

    public IEnumerable<T> All<T>() => seen.OfType<T>();

    /// <summary>The classes that an assembly's own code makes: with <c>new</c>, with <c>Add&lt;T&gt;</c>, or as singletons.</summary>
    public static IEnumerable<Type> MadeBy(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
        .SelectMany(Calls)
        .SelectMany(IEnumerable<Type> (step) => step.Target switch
        {
            ConstructorInfo made when step.Code == OpCodes.Newobj => [made.DeclaringType!],
            { Name: nameof(Node.Add) or nameof(Node.GetOrAdd), IsGenericMethod: true } add => add.GetGenericArguments(),
            { Name: "get_Instance" } singleton => singleton.DeclaringType!.GenericTypeArguments,
            _ => [],
        });

    /// <summary>The calls in a method's compiled code.</summary>
    static IEnumerable<(OpCode Code, MethodBase Target)> Calls(MethodBase method)
    {
        // A method without a body, such as an abstract one, yields no calls.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var op = Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod)
                yield return (op, method.Module.ResolveMethod(BitConverter.ToInt32(code, at),
                    method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)!);
            // Steps over the operand to the next instruction; one wrong size would make operand
            // bytes read as codes. A switch holds a count and then four bytes for each target, so
            // three targets take 4 + 4 * 3 = 16.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// The order matters: a dictionary is also a collection, and taken as one it would give
    /// key-value pairs, which the last case drops. Only its values are followed.
    /// </summary>
    static IEnumerable HeldBy(object thing) => thing switch
    {
        World or Art or string => Array.Empty<object>(),
        Template template => new[] { template.Make() },
        Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
        IDictionary table => table.Values,
        ICollection items => items,
        _ when thing is ITuple || thing.GetType().Namespace?.StartsWith(nameof(Ribbonbell)) == true =>
            Fields(thing.GetType()).Select(field => field.GetValue(thing)),
        _ => Array.Empty<object>(),
    };

    /// <summary>
    /// Reflection on a class leaves out its bases' private fields, so each base is asked in turn.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : [.. type.GetFields(Declared & ~BindingFlags.Static), .. Fields(type.BaseType)];
}
