/*
 * Reads an assembly's metadata and instructions from its file and maps each top-level type to the
 * other top-level types it uses. `Of` gives every type definition, nested ones included, a fresh
 * `Collector` and merges the result under the name of the outermost type. The collector is walker
 * and signature decoder at once: bare handles go through `AddEntity`, while signatures are decoded
 * with the collector itself as provider, so their types arrive in the `GetTypeFrom...` callbacks.
 * Both routes end in `Found`, and the boolean results of the decoding carry no information.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Zoveth.Tests;

/// <summary>
/// Which of an assembly's own types each of its types uses, read from the compiled assembly: base types, interfaces,
/// constraints, attributes, fields, signatures, locals, caught exceptions, and the types, methods and fields that the
/// instructions of its method bodies name. Nested types, among them the compiler's closures and iterators, count for the
/// type they sit in. Constants are copied into the instructions that use them, so they leave no trace here.
/// </summary>
static class TypeDependencies
{
    /// <summary>For each top-level type by its full name, the other top-level types of the assembly that it uses.</summary>
    public static Dictionary<string, SortedSet<string>> Of(Assembly assembly)
    {
        // The reader owns the file stream, and the collectors read metadata and method bodies from
        // it, so it stays open until the loop is done.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var reader = file.GetMetadataReader();
        var found = new Dictionary<string, SortedSet<string>>();
        foreach (var handle in reader.TypeDefinitions)
        {
            string name = NameOf(reader, handle);
            // The pseudo-type that metadata has for module-level members, not a type that anyone
            // declared.
            if (name == "<Module>")
                continue;
            var collector = new Collector(reader, file);
            collector.AddType(handle);
            // A type and the types nested in it share one name here, so a later definition adds to
            // the set that an earlier one began instead of replacing it.
            var used = found.TryGetValue(name, out var known) ? known : found[name] = [];
            // Dropping the type's own name also drops uses between it and its nested types, such
            // as a method creating its own closure.
            used.UnionWith(collector.Found.Select(type => NameOf(reader, type)).Where(other => other != name));
        }

        return found;
    }

    /// <summary>
    /// Climbs to the outermost type before reading the namespace, because metadata leaves the
    /// namespace of a nested type empty.
    /// </summary>
    static string NameOf(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        while (!type.GetDeclaringType().IsNil)
            type = reader.GetTypeDefinition(type.GetDeclaringType());
        string space = reader.GetString(type.Namespace);
        return space == "" ? reader.GetString(type.Name) : $"{space}.{reader.GetString(type.Name)}";
    }

    /// <summary>
    /// The operand kind of each instruction, keyed by its signed 16-bit value: `ret` is 0x2A, so
    /// 42, while the two-byte `ceq` is 0xFE01, so -511. `AddInstructions` has to build its keys the
    /// same way.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value,
            code => code.OperandType);

    /// <summary>
    /// Implements the provider with `bool` only because decoding demands some result type; what
    /// counts is the side effect on `Found`. No generic context is needed, so null is passed for
    /// it.
    /// </summary>
    sealed class Collector(MetadataReader reader, PEReader file) : ISignatureTypeProvider<bool, object?>
    {
        /// <summary>
        /// Raw handles, possibly of nested types or of the type under inspection; `Of` turns them
        /// into outer names and filters them.
        /// </summary>
        public HashSet<TypeDefinitionHandle> Found { get; } = [];

        /// <summary>
        /// Doesn't descend into nested types, since `Of` meets them as definitions of their own.
        /// </summary>
        public void AddType(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            // Nil for an interface, which `AddEntity` ignores.
            AddEntity(type.BaseType);
            foreach (var implemented in type.GetInterfaceImplementations())
                AddEntity(reader.GetInterfaceImplementation(implemented).Interface);
            AddGenericParameters(type.GetGenericParameters());
            AddAttributes(type.GetCustomAttributes());

            foreach (var field in type.GetFields().Select(reader.GetFieldDefinition))
            {
                field.DecodeSignature(this, null);
                AddAttributes(field.GetCustomAttributes());
            }

            foreach (var property in type.GetProperties().Select(reader.GetPropertyDefinition))
            {
                property.DecodeSignature(this, null);
                AddAttributes(property.GetCustomAttributes());
            }

            foreach (var added in type.GetEvents().Select(reader.GetEventDefinition))
            {
                AddEntity(added.Type);
                AddAttributes(added.GetCustomAttributes());
            }

            foreach (var method in type.GetMethods().Select(reader.GetMethodDefinition))
                AddMethod(method);
        }

        void AddMethod(MethodDefinition method)
        {
            method.DecodeSignature(this, null);
            AddGenericParameters(method.GetGenericParameters());
            AddAttributes(method.GetCustomAttributes());
            foreach (var parameter in method.GetParameters())
                AddAttributes(reader.GetParameter(parameter).GetCustomAttributes());
            // An address of zero marks a method without a body, such as an abstract one; its
            // signature and attributes are already counted by now.
            if (method.RelativeVirtualAddress == 0)
                return;

            var body = file.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            // Only catch regions have a type. Finally, fault and filter regions give a nil handle,
            // which adds nothing.
            foreach (var region in body.ExceptionRegions)
                AddEntity(region.CatchType);
            AddInstructions(body.GetILReader());
        }

        /// <summary>
        /// Steps through the instructions one by one. Each case must consume exactly the operand's
        /// length, or every later byte would be read as the wrong instruction.
        /// </summary>
        void AddInstructions(BlobReader il)
        {
            while (il.RemainingBytes > 0)
            {
                short code = il.ReadByte();
                // 0xFE announces a two-byte instruction: the bytes FE 01 become 0xFE01, the key of
                // `ceq`.
                if (code == 0xFE)
                    code = unchecked((short)(0xFE00 | il.ReadByte()));
                // Instructions without an operand match no case, as their code is already
                // consumed.
                switch (Operands[code])
                {
                    // These operands are four-byte metadata tokens, the only ones that can lead to
                    // a type.
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                        or OperandType.InlineSig:
                        AddEntity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // A switch holds a count and then that many four-byte offsets: with 3
                        // targets, 4 bytes are read and 12 skipped.
                        int targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    // A string's token points into the string heap and names no type, so it is
                    // skipped like a number.
                    case OperandType.InlineI or OperandType.InlineBrTarget or OperandType.InlineString
                        or OperandType.ShortInlineR:
                        il.Offset += 4;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                }
            }
        }

        /// <summary>
        /// Resolves a handle to the types behind it, calling itself until it reaches a definition.
        /// Kinds without a case, such as a reference to a type of another assembly, add nothing.
        /// </summary>
        void AddEntity(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    Found.Add((TypeDefinitionHandle)handle);
                    break;
                // A constructed type, such as `List<Used>`, whose parts only its signature tells.
                case HandleKind.TypeSpecification:
                    reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                // Only the declaring type counts for the caller; the types in the called method's
                // signature count for the type that declares it.
                case HandleKind.MethodDefinition:
                    Found.Add(reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    Found.Add(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                // The parent may be a constructed type: a call to `List<Used>.Add` leads through
                // it to `Used`.
                case HandleKind.MemberReference:
                    AddEntity(reader.GetMemberReference((MemberReferenceHandle)handle).Parent);
                    break;
                // A call with type arguments uses both the owner of the method and the arguments,
                // which stand in a signature of their own.
                case HandleKind.MethodSpecification:
                    var generic = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    AddEntity(generic.Method);
                    generic.DecodeSignature(this, null);
                    break;
                case HandleKind.StandaloneSignature:
                    reader.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(this, null);
                    break;
            }
        }

        void AddGenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters.Select(reader.GetGenericParameter))
            {
                foreach (var constraint in parameter.GetConstraints())
                    AddEntity(reader.GetGenericParameterConstraint(constraint).Type);
            }
        }

        /// <summary>
        /// An attribute is stored as a call of its constructor, so the constructor's declaring type
        /// is the attribute's type.
        /// </summary>
        void AddAttributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
                AddEntity(reader.GetCustomAttribute(attribute).Constructor);
        }

        /// <summary>
        /// The callback through which signatures fill `Found`; its result only says whether the
        /// handle was new.
        /// </summary>
        public bool GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte rawTypeKind) => Found.Add(handle);

        public bool GetTypeFromSpecification(MetadataReader _, object? context, TypeSpecificationHandle handle,
            byte rawTypeKind)
        {
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);
            return true;
        }

        /// <summary>
        /// A reference points outside the assembly's own definitions, so there is nothing to
        /// record.
        /// </summary>
        public bool GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte rawTypeKind) => false;

        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;

        /// <summary>
        /// The decoder handles the inner type before its wrapper: for `Used[]`,
        /// `GetTypeFromDefinition` has already recorded `Used` when this is called. The same goes
        /// for the other wrappers below.
        /// </summary>
        public bool GetSZArrayType(bool elementType) => false;

        public bool GetArrayType(bool elementType, ArrayShape shape) => false;

        public bool GetByReferenceType(bool elementType) => false;

        public bool GetPointerType(bool elementType) => false;

        public bool GetPinnedType(bool elementType) => false;

        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => false;

        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => false;

        /// <summary>
        /// A type parameter names no type itself; its constraints are collected by
        /// `AddGenericParameters`.
        /// </summary>
        public bool GetGenericMethodParameter(object? context, int index) => false;

        public bool GetGenericTypeParameter(object? context, int index) => false;

        public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;
    }
}
