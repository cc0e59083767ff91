/*
 * Finds which types of an assembly depend on which others by reflection and by decoding method
 * bodies. Between runs Named over each type, which collects types from the base, interfaces,
 * attributes and members, while InMethod adds signatures, locals and catch clauses, and InCode
 * adds what the instructions refer to. Parts then breaks arrays and generics down to plain types.
 * Only at the end are nested types replaced by their outermost type, and pairs outside the
 * assembly or within one type dropped. Nothing is cached between calls except the opcode table.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace BrambleGlade.Tests;

/// <summary>Every type that a type of the game names, read from the compiled assembly.</summary>
static class AssemblyReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type, which would otherwise have its
    /// dependencies charged to each subclass.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The key is a signed short, so two-byte opcodes are negative here. InCode builds its lookup
    /// value with the same cast.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The top-level types of one assembly, each with the top-level types of the same assembly it names.</summary>
    public static IEnumerable<(Type From, Type To)> Between(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => Named(type).Select(named => (From: Outermost(type), To: named)))
            .Where(pair => pair.To.Assembly == assembly)
            .Select(pair => (pair.From, To: Outermost(pair.To)))
            .Where(pair => pair.From != pair.To)
            .Distinct();

    /// <summary>
    /// Charges nested types, including the classes that hold lambdas, to the type in whose source
    /// they are written.
    /// </summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    static IEnumerable<Type> Named(Type type)
    {
        var named = new List<Type>();
        if (type.BaseType is { } baseType)
            named.Add(baseType);
        // GetInterfaces also returns inherited interfaces, so those of the base type are taken
        // away.
        named.AddRange(type.GetInterfaces().Except(type.BaseType?.GetInterfaces() ?? []));
        named.AddRange(Attributes(type.GetCustomAttributesData()));
        if (type.IsGenericTypeDefinition)
            named.AddRange(type.GetGenericArguments().SelectMany(Constraints));
        foreach (var field in type.GetFields(Declared))
        {
            named.Add(field.FieldType);
            named.AddRange(Attributes(field.GetCustomAttributesData()));
        }
        foreach (var property in type.GetProperties(Declared))
        {
            named.Add(property.PropertyType);
            named.AddRange(Attributes(property.GetCustomAttributesData()));
        }
        foreach (var handler in type.GetEvents(Declared))
            named.Add(handler.EventHandlerType!);
        // The methods include property and event accessors, so their bodies are read here although
        // the loops above take only the types.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            named.AddRange(InMethod(method));
        return named.SelectMany(Parts);
    }

    static IEnumerable<Type> InMethod(MethodBase method)
    {
        var named = new List<Type>();
        named.AddRange(Attributes(method.GetCustomAttributesData()));
        if (method is MethodInfo info)
        {
            named.Add(info.ReturnType);
            named.AddRange(Attributes(info.ReturnParameter.GetCustomAttributesData()));
        }
        if (method.IsGenericMethodDefinition)
            named.AddRange(method.GetGenericArguments().SelectMany(Constraints));
        foreach (var parameter in method.GetParameters())
        {
            named.Add(parameter.ParameterType);
            named.AddRange(Attributes(parameter.GetCustomAttributesData()));
        }
        // Abstract and extern methods have no body, so their signature is all there is.
        if (method.GetMethodBody() is not { } body)
            return named;
        named.AddRange(body.LocalVariables.Select(local => local.LocalType));
        // Only a typed catch has a CatchType. Asking a finally or filter clause for it throws, so
        // the filter must come first.
        named.AddRange(
            body.ExceptionHandlingClauses.Where(clause => clause.Flags == ExceptionHandlingClauseOptions.Clause)
                .Select(clause => clause.CatchType!)
        );
        named.AddRange(InCode(method, body.GetILAsByteArray()!));
        return named;
    }

    /// <summary>The types, fields and methods that the instructions of a body name.</summary>
    static IEnumerable<Type> InCode(MethodBase method, byte[] code)
    {
        // A token inside generic code may refer to the type parameters around it and cannot be
        // resolved without them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The position moves past the opcode and then past its operand. One wrong size would make
        // operand bytes pass for opcodes and spoil the rest of the body.
        for (int at = 0; at < code.Length; )
        {
            short value = code[at++];
            // 0xFE announces a two-byte opcode: the bytes FE 01 become 0xFE01, the value under
            // which the table holds it.
            if (value == 0xFE)
                value = (short)(0xFE00 | code[at++]);
            var opCode = OpCodesByValue[value];
            // A switch stores a count and then that many 4-byte targets, so three targets take 4 +
            // 4 * 3 = 16 bytes. The default of 4 covers tokens, long branches, 32-bit integers and
            // single floats.
            int size = opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            // String and signature tokens are left out, because ResolveMember accepts only types,
            // methods and fields.
            if (
                opCode.OperandType
                is OperandType.InlineType
                    or OperandType.InlineTok
                    or OperandType.InlineMethod
                    or OperandType.InlineField
            )
            {
                var member = method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at),
                    typeArguments,
                    methodArguments
                );
                switch (member)
                {
                    case Type type:
                        yield return type;
                        break;
                    case FieldInfo field:
                        yield return field.DeclaringType!;
                        yield return field.FieldType;
                        break;
                    // A constructor call such as new List<Dictionary<int, Target>>() carries its
                    // type arguments in the declaring type, which Parts takes apart later. Only a
                    // generic method has arguments of its own to add.
                    case MethodBase called:
                        yield return called.DeclaringType!;
                        if (called is MethodInfo { IsGenericMethod: true } generic)
                            foreach (var argument in generic.GetGenericArguments())
                                yield return argument;
                        break;
                }
            }
            at += size;
        }
    }

    /// <summary>
    /// Yields the attribute's own type and any type given as an argument: [Names(typeof(Target))]
    /// gives NamesAttribute and Target. Other values become null in the cast and are dropped by
    /// OfType.
    /// </summary>
    static IEnumerable<Type> Attributes(IEnumerable<CustomAttributeData> attributes) =>
        attributes.SelectMany(attribute =>
            attribute
                .ConstructorArguments.Concat(attribute.NamedArguments.Select(named => named.TypedValue))
                .Select(argument => argument.Value as Type)
                .OfType<Type>()
                .Prepend(attribute.AttributeType)
        );

    static IEnumerable<Type> Constraints(Type parameter) => parameter.GetGenericParameterConstraints();

    /// <summary>A type with what it is built of: the element of an array, the arguments of a generic.</summary>
    static IEnumerable<Type> Parts(Type type)
    {
        // A type parameter such as T is no type of the assembly. Its constraints are collected
        // separately.
        if (type.IsGenericParameter)
            yield break;
        // Covers by-reference and pointer types as well as arrays.
        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()!))
                yield return part;
            yield break;
        }
        // List<Dictionary<int, Target>> yields int, Target, Dictionary<,> and List<,>. Reducing a
        // generic to its definition makes all its uses count as the same type.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var part in type.GetGenericArguments().SelectMany(Parts))
                yield return part;
            type = type.GetGenericTypeDefinition();
        }
        yield return type;
    }
}
