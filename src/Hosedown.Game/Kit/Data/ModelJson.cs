using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ZMK.Data;

/// <summary>The JSON of the save files: opted-in members only, and nothing read that its declaration rules out.</summary>
public static class ModelJson
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compact, with letters of every alphabet written as they are.</summary>
    internal static readonly JsonSerializerOptions TextOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly JsonSerializerOptions ModelOptions = new(TextOptions)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(new SavedMembersResolver(), new DefaultJsonTypeInfoResolver()),
    };

    public static string Write(object model) => JsonSerializer.Serialize(model, model.GetType(), ModelOptions);

    /// <exception cref="JsonException">The text is no JSON or does not fit the type.</exception>
    public static object? Read(string json, Type modelType) => JsonSerializer.Deserialize(json, modelType, ModelOptions);

    private static bool Fits(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState != NullabilityState.NotNull,
        Enum => Enum.IsDefined(value.GetType(), value),
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        string => true,
        IDictionary map =>
            AllFit(map.Keys, declared.GenericTypeArguments[0]) && AllFit(map.Values, declared.GenericTypeArguments[1]),
        IEnumerable items => AllFit(items, declared.ElementType ?? declared.GenericTypeArguments[0]),
        _ => true,
    };

    private static bool AllFit(IEnumerable values, NullabilityInfo declared) =>
        values.Cast<object?>().All(value => Fits(value, declared));

    /// <summary>Describes the game's own types; numbers, texts and collections are left to the library.</summary>
    private sealed class SavedMembersResolver : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            if (type.IsEnum || type.IsArray || type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true)
            {
                return null;
            }

            var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            contract.CreateObject = type.GetConstructor(Members, Type.EmptyTypes) is { } constructor
                ? () => constructor.Invoke(null)
                : () => RuntimeHelpers.GetUninitializedObject(type);

            var nullability = new NullabilityInfoContext();
            foreach (var field in type.GetFields(Members).Where(IsSaved).OrderBy(InDeclarationOrder))
            {
                AddMember(contract, field.Name, nullability.Create(field), field.GetValue, field.SetValue);
            }

            foreach (var property in type.GetProperties(Members).Where(IsMarked).OrderBy(InDeclarationOrder))
            {
                AddMember(contract, property.Name, nullability.Create(property), property.GetValue, property.SetValue);
            }

            return contract;
        }

        private static bool IsSaved(FieldInfo field) => field.IsPublic || IsMarked(field);

        private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SavedAttribute));

        private static int InDeclarationOrder(MemberInfo member) => member.MetadataToken;

        private static void AddMember(
            JsonTypeInfo contract, string name, NullabilityInfo declared, Func<object, object?> get, Action<object, object?> set)
        {
            var member = contract.CreateJsonPropertyInfo(declared.Type, name);
            member.Get = get;
            member.Set = (target, value) =>
                set(target, Fits(value, declared) ? value : throw new JsonException($"\"{name}\" holds a value it cannot have."));
            contract.Properties.Add(member);
        }
    }
}
