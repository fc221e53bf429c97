using System.Collections;
using System.Globalization;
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

    private static readonly JsonSerializerOptions ModelOptions = WithResolver(new SavedMembersResolver(entryByEntry: false));

    /// <summary>Reads a model's lists and maps entry by entry, so that one that cannot be read costs only itself.</summary>
    private static readonly JsonSerializerOptions ReadingOptions = WithResolver(new SavedMembersResolver(entryByEntry: true));

    /// <summary>The entries that were left out of each model being read.</summary>
    private static readonly ConditionalWeakTable<object, List<string>> LeftOut = [];

    public static string Write(object model) => JsonSerializer.Serialize(model, model.GetType(), ModelOptions);

    /// <param name="leftOut">The entries of the model's lists and maps that could not be read, such as "_items[2]".</param>
    /// <exception cref="JsonException">The text is no JSON or does not fit the type.</exception>
    public static object? Read(string json, Type modelType, out IReadOnlyList<string> leftOut)
    {
        var model = JsonSerializer.Deserialize(json, modelType, ReadingOptions);
        leftOut = model is not null && LeftOut.TryGetValue(model, out var entries) && LeftOut.Remove(model) ? entries : [];
        return model;
    }

    private static JsonSerializerOptions WithResolver(IJsonTypeInfoResolver resolver) => new(TextOptions)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(resolver, new DefaultJsonTypeInfoResolver()),
    };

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

    /// <summary>
    /// Whether a member is a model's list or map, whose entries are read one by one. What the model cannot do without,
    /// such as a slot, its <see cref="ProgressModel.IsUsable"/> asks for.
    /// </summary>
    private static bool HoldsEntries(Type owner, Type member) =>
        owner.IsAssignableTo(typeof(ProgressModel))
        && member.IsGenericType
        && member.GetGenericTypeDefinition() is var kind
        && (kind == typeof(List<>) || kind == typeof(Dictionary<,>));

    /// <summary>
    /// Reads each entry as a collection of one, just as the whole would be read, and keeps those that fit. A list whose
    /// elements may be null holds places, such as slots, and null is an empty one: there an entry that cannot be read
    /// leaves its place empty, so that the entries after it stay where they were.
    /// </summary>
    private static object? ReadEntries(
        object model, string name, JsonElement json, NullabilityInfo declared, JsonSerializerOptions options)
    {
        var isMap = declared.Type.GetGenericTypeDefinition() == typeof(Dictionary<,>);
        if (json.ValueKind != (isMap ? JsonValueKind.Object : JsonValueKind.Array))
        {
            return json.Deserialize(declared.Type, options);
        }

        var holdsPlaces = !isMap && declared.GenericTypeArguments[0].ReadState != NullabilityState.NotNull;
        var whole = Activator.CreateInstance(declared.Type)!;
        foreach (var (key, entryJson) in isMap ? MapEntries(json) : ListEntries(json))
        {
            switch (ReadOne(entryJson, declared, options))
            {
                case null:
                    LeftOut.GetOrCreateValue(model).Add($"{name}[{key}]");
                    if (holdsPlaces)
                    {
                        ((IList)whole).Add(null);
                    }

                    break;
                case IDictionary one:
                    foreach (DictionaryEntry pair in one)
                    {
                        ((IDictionary)whole)[pair.Key] = pair.Value;
                    }

                    break;
                case var one:
                    ((IList)whole).Add(((IList)one)[0]);
                    break;
            }
        }

        return whole;
    }

    private static IEnumerable<(string Key, string Json)> MapEntries(JsonElement json) =>
        json.EnumerateObject().Select(entry => (Quote(entry.Name), $"{{{Quote(entry.Name)}:{entry.Value.GetRawText()}}}"));

    private static IEnumerable<(string Key, string Json)> ListEntries(JsonElement json) =>
        json.EnumerateArray().Select((item, index) => (index.ToString(CultureInfo.InvariantCulture), $"[{item.GetRawText()}]"));

    private static object? ReadOne(string json, NullabilityInfo declared, JsonSerializerOptions options)
    {
        try
        {
            var one = JsonSerializer.Deserialize(json, declared.Type, options);
            return Fits(one, declared) ? one : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text, TextOptions);

    /// <summary>Describes the game's own types; numbers, texts and collections are left to the library.</summary>
    private sealed class SavedMembersResolver(bool entryByEntry) : IJsonTypeInfoResolver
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

        private void AddMember(
            JsonTypeInfo contract, string name, NullabilityInfo declared, Func<object, object?> get, Action<object, object?> set)
        {
            if (entryByEntry && HoldsEntries(contract.Type, declared.Type))
            {
                var entries = contract.CreateJsonPropertyInfo(typeof(JsonElement), name);
                entries.Set = (target, json) =>
                    SetChecked(target, ReadEntries(target, name, (JsonElement)json!, declared, contract.Options));
                contract.Properties.Add(entries);
                return;
            }

            var member = contract.CreateJsonPropertyInfo(declared.Type, name);
            member.Get = get;
            member.Set = SetChecked;
            contract.Properties.Add(member);

            void SetChecked(object target, object? value) =>
                set(target, Fits(value, declared) ? value : throw new JsonException($"\"{name}\" holds a value it cannot have."));
        }
    }
}
