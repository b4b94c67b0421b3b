using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;

namespace Homestead.Desktop;

/// <summary>
/// Reads a method's body for the generic code it calls: a method of a generic type given its arguments
/// (<c>Span&lt;ContactData&gt;.Slice</c>) or a generic method given its own (<c>Array.Empty&lt;Vector3&gt;</c>), resolved
/// in the reading method's own arguments. Each such pair is compiled apart from its generic definition, so a
/// warm-up that only walks the declared types never reaches it.
/// </summary>
internal static class CalledGenerics
{
    private const byte TwoByteOpCode = 0xFE;
    private static readonly (OpCode[] OneByte, OpCode[] TwoByte) Codes = ReadOpCodes();

    /// <summary>Adds to <paramref name="found"/> the closed generic methods the body of <paramref name="method"/> names.</summary>
    [RequiresUnreferencedCode("Reads method bodies, which trimming may change; used only where code is compiled just in time.")]
    public static void Find(MethodBase method, List<MethodBase> found)
    {
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return;
        }

        if (body is null) return;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < body.Length)
        {
            var code = body[at] == TwoByteOpCode && at + 1 < body.Length ? Codes.TwoByte[body[at + 1]] : Codes.OneByte[body[at]];
            if (code.Size == 0) return; // not an instruction: stop rather than misread the rest
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= body.Length)
            {
                var called = Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments);
                if (called is not null && IsClosedGeneric(called)) found.Add(called);
            }

            at += OperandSize(code.OperandType, body, at);
        }
    }

    /// <summary>Whether the method is compiled for particular generic arguments, all of them known.</summary>
    public static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true });

    [RequiresUnreferencedCode("Resolves tokens of method bodies.")]
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or FileNotFoundException or NotSupportedException)
        {
            return null; // a vararg call site, or a reference into a library this build does not carry
        }
    }

    // Every instruction by its first byte, and those after the two-byte prefix by their second.
    private static (OpCode[] OneByte, OpCode[] TwoByte) ReadOpCodes()
    {
        var (oneByte, twoByte) = (new OpCode[256], new OpCode[256]);
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode code) continue;
            var value = (ushort)code.Value;
            if (code.Size == 1) oneByte[value] = code;
            else twoByte[value & 0xFF] = code;
        }

        return (oneByte, twoByte);
    }

    private static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + (4 * BitConverter.ToInt32(body, at)) : 4,
        _ => 4,
    };
}
