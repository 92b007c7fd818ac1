using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Zoveth.Foundation;

/// <summary>
/// Lets a record stand where one of its base classes is declared: <see cref="JsonUtility"/> writes its name and reads it back.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class JsonRecordAttribute : Attribute;

/// <summary>
/// JSON for our own records, by their public fields and properties. A value whose type differs from the declared one
/// carries its name as "$type".
/// Only a <see cref="JsonRecordAttribute"/> record can be named so; any other name is a <see cref="JsonException"/>.
/// </summary>
public static class JsonUtility
{
    static readonly Type[] Records =
        Array.FindAll(typeof(JsonUtility).Assembly.GetTypes(), type => type.IsDefined(typeof(JsonRecordAttribute), false));

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameDerivedRecords } },
    };

    public static JsonNode? Serialize<T>(T value) => JsonSerializer.SerializeToNode(value, Options);

    public static T? Deserialize<T>(JsonNode? token) => token.Deserialize<T>(Options);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    static void NameDerivedRecords(JsonTypeInfo declared)
    {
        if (declared.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var record in Records.Where(record => record.IsSubclassOf(declared.Type)))
        {
            declared.PolymorphismOptions ??= new JsonPolymorphismOptions();
            declared.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(record, record.Name));
        }
    }
}
