/*
 * Works out which namespaces of an assembly use which others. Between walks all types that have a
 * namespace, asks Used for the types they name in signatures, attributes and bodies, and keeps one
 * example for each pair. InBody decodes the instructions itself, with OpCodesByValue and
 * OperandSize telling it how far to step, and Unwrapped breaks arrays and generics into their
 * parts. ConstantUses then adds from the source text what compiling has erased.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Hubward.Tests.House;

/// <summary>
/// The arrows between the namespaces of the game, as the compiler left them in the assembly: every type that a type's
/// signatures, attributes and method bodies name. Constants are copied into their users, so those come from the sources.
/// </summary>
internal static class CodeArrows
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a use is charged to the type that wrote it and
    /// not to its subclasses.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed 16-bit value, which makes two-byte codes negative: ceq, 0xFE01, is
    /// stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each arrow between two namespaces of the assembly, with one use that makes it.</summary>
    public static Dictionary<(string From, string To), string> Between(Assembly assembly, string sourceFolder)
    {
        var arrows = new Dictionary<(string From, string To), string>();
        void Add(string from, string to, string use)
        {
            // TryAdd keeps the first use found, so an arrow has one example however often it is
            // used.
            if (from != to)
                arrows.TryAdd((from, to), use);
        }

        // Nested types report the namespace of the type around them, so closures and iterators
        // that the compiler creates count for the code they came from.
        foreach (var type in assembly.GetTypes().Where(type => type.Namespace is not null))
        {
            foreach (var used in Used(type).Where(used => used.Assembly == assembly && used.Namespace is not null))
                Add(type.Namespace!, used.Namespace!, $"{type.FullName} uses {used.FullName}");
        }

        foreach (var (file, from, to, constant) in ConstantUses(assembly, sourceFolder))
            Add(from, to, $"{file} uses {constant}");
        return arrows;
    }

    private static IEnumerable<Type> Used(Type type)
    {
        // Interfaces have no base type; object stands in and is dropped later, as it belongs to
        // another assembly.
        IEnumerable<Type> named = [type.BaseType ?? typeof(object), .. type.GetInterfaces()];
        named = named.Concat(type.CustomAttributes.Select(attribute => attribute.AttributeType));
        named = named.Concat(type.GetFields(Declared).SelectMany(field =>
            field.CustomAttributes.Select(attribute => attribute.AttributeType).Append(field.FieldType)));
        // Property and event accessors are methods as well, so their types are covered here.
        named = named.Concat(type.GetMethods(Declared).SelectMany(method =>
            method.GetParameters().Select(parameter => parameter.ParameterType).Append(method.ReturnType)));
        named = named.Concat(type.GetConstructors(Declared).SelectMany(constructor =>
            constructor.GetParameters().Select(parameter => parameter.ParameterType)));
        named = named.Concat(type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .SelectMany(InBody));
        return named.SelectMany(Unwrapped);
    }

    /// <summary>The types of a method's locals, and of every type, field and method that its instructions name.</summary>
    private static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract and extern methods have no body.
        var body = method.GetMethodBody();
        if (body is null)
            yield break;

        foreach (var local in body.LocalVariables)
            yield return local.LocalType;

        // Tokens inside generic code may refer to type parameters, which ResolveMember can only
        // resolve when given the arguments of the type and the method.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var code = body.GetILAsByteArray()!;
        for (var at = 0; at < code.Length;)
        {
            // 0xFE announces a two-byte code. The bytes FE 01 become 0xFE01, as a short -511,
            // which matches the key for ceq; any other byte is the whole code.
            var value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType
                or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                foreach (var used in Named(member))
                    yield return used;
            }

            // The step must be exact, or the next operand byte would be taken for an instruction.
            // A call takes one byte of code and four of token, so it moves the position by five.
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    /// <summary>
    /// MethodInfo has to stand before MethodBase, its base class; what reaches the later arm is a
    /// constructor, which has no return type to add.
    /// </summary>
    private static IEnumerable<Type> Named(MemberInfo? member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodInfo method => [method.DeclaringType!, method.ReturnType, .. method.GetGenericArguments()],
        MethodBase constructor => [constructor.DeclaringType!],
        _ => [],
    };

    /// <summary>
    /// A switch holds a count and then one four-byte offset for each target, so three targets take
    /// 4 + 4 * 3 = 16 bytes. The default covers tokens, strings, long branches, 32-bit integers and
    /// short floats.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>A type with the types it is built of: the elements of an array, the arguments of a generic type.</summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        // Covers pointers and by-reference types as well as arrays.
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        // A type parameter belongs to no particular use; the actual argument is counted where it
        // is supplied.
        if (type.IsGenericParameter)
            return [];
        // Dictionary<string, Level[]> gives Dictionary<,>, string and Level. The definition itself
        // is not constructed, so it falls through to the last line.
        if (type.IsConstructedGenericType)
            return type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition());
        return [type];
    }

    /// <summary>The C# files of a project, without what the build generates.</summary>
    public static IEnumerable<string> SourceFiles(string projectFolder) =>
        Directory.EnumerateFiles(projectFolder, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(projectFolder, file).Split(Path.DirectorySeparatorChar)[0] is not ("obj" or "bin"));

    /// <summary>The constants and enumeration values that a file names through another namespace's type.</summary>
    private static IEnumerable<(string File, string From, string To, string Constant)> ConstantUses(
        Assembly assembly, string sourceFolder)
    {
        // Enumeration values are literal fields too. The key is only type and field name, so two
        // top-level types in different namespaces sharing both would make ToDictionary throw.
        var constants = assembly.GetTypes()
            .Where(type => !type.IsNested && type.Namespace is not null)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                .Where(field => field.IsLiteral)
                .Select(field => (Name: $"{type.Name}.{field.Name}", type.Namespace)))
            .ToDictionary(constant => constant.Name, constant => constant.Namespace!);

        foreach (var file in SourceFiles(sourceFolder))
        {
            var text = File.ReadAllText(file);
            var from = Regex.Match(text, @"^namespace ([\w.]+);", RegexOptions.Multiline).Groups[1].Value;
            // The dot stops at the line's end, so each comment is cut by itself, documentation
            // comments included.
            var code = Regex.Replace(text, "//.*", "");
            foreach (Match match in Regex.Matches(code, @"\b\w+\.\w+\b"))
            {
                // The match is by text alone, and a file that uses a constant of its own namespace
                // gives nothing.
                if (constants.TryGetValue(match.Value, out var to) && to != from)
                    yield return (Path.GetRelativePath(sourceFolder, file), from, to, match.Value);
            }
        }
    }
}
