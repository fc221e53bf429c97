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

    /// <summary>
    /// Reads a model member by member, and its lists and maps entry by entry, so that one that cannot be read costs only
    /// itself.
    /// </summary>
    private static readonly JsonSerializerOptions ReadingOptions = WithResolver(new SavedMembersResolver(entryByEntry: true));

    /// <summary>What each model being read has lost so far.</summary>
    private static readonly ConditionalWeakTable<object, ModelSalvage> Salvages = [];

    public static string Write(object model) => JsonSerializer.Serialize(model, model.GetType(), ModelOptions);

    /// <summary>
    /// Reads a model from its file's text. A member that cannot be read, or holds a value that its declaration rules out,
    /// keeps its default; an entry of a list or map is left out, or emptied in its place where the list or map holds
    /// places, such as slots. Only text that is no JSON object fails.
    /// </summary>
    /// <param name="salvage">What was lost, such as "_items[2]"; empty if nothing was.</param>
    /// <exception cref="JsonException">The text is no JSON, or not an object.</exception>
    public static object? Read(string json, Type modelType, out ModelSalvage salvage)
    {
        var model = JsonSerializer.Deserialize(json, modelType, ReadingOptions);
        salvage = model is not null && Salvages.TryGetValue(model, out var lost) && Salvages.Remove(model) ? lost : new();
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
    /// Whether a member is a list or map, whose entries a model reads one by one. What the model cannot do without, such
    /// as a slot, or what it holds twice, its <see cref="ProgressModel.Salvage"/> puts back.
    /// </summary>
    private static bool HoldsEntries(Type member) =>
        member.IsGenericType
        && member.GetGenericTypeDefinition() is var kind
        && (kind == typeof(List<>) || kind == typeof(Dictionary<,>));

    /// <summary>Reads one member of a model by itself; if it cannot be read, the member keeps its default.</summary>
    private static void ReadMember(
        object model,
        string name,
        JsonElement json,
        NullabilityInfo declared,
        JsonSerializerOptions options,
        Func<object, object?> get,
        Action<object, object?> set)
    {
        try
        {
            var value = HoldsEntries(declared.Type) && IsCollection(json, declared.Type)
                ? ReadEntries(model, name, json, declared, options)
                : json.Deserialize(declared.Type, options);
            if (Fits(value, declared))
            {
                set(model, value);
                return;
            }
        }
        catch (JsonException)
        {
            // Kept at its default below.
        }

        Salvages.GetOrCreateValue(model).Unread(name, JsonSerializer.Serialize(get(model), declared.Type, ModelOptions));
    }

    private static bool IsMap(Type collection) => collection.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    private static bool IsCollection(JsonElement json, Type collection) =>
        json.ValueKind == (IsMap(collection) ? JsonValueKind.Object : JsonValueKind.Array);

    /// <summary>
    /// Reads each entry as a collection of one, just as the whole would be read, and keeps those that fit. A list whose
    /// elements may be null, or a map whose values may, holds places, such as slots, and null is an empty one: there an
    /// entry that cannot be read leaves its place empty, so that the others stay where they were. A map's key that cannot
    /// be read is left out all the same.
    /// </summary>
    private static object ReadEntries(
        object model, string name, JsonElement json, NullabilityInfo declared, JsonSerializerOptions options)
    {
        var isMap = IsMap(declared.Type);
        var holdsPlaces = declared.GenericTypeArguments[^1].ReadState != NullabilityState.NotNull;
        var whole = Activator.CreateInstance(declared.Type)!;
        foreach (var (key, entryJson, emptyJson) in isMap ? MapEntries(json) : ListEntries(json))
        {
            var one = ReadOne(entryJson, declared, options);
            if (one is null)
            {
                Salvages.GetOrCreateValue(model).Unread(name, key, holdsPlaces);
                if (holdsPlaces)
                {
                    one = ReadOne(emptyJson, declared, options);
                }
            }

            switch (one)
            {
                case IDictionary entry:
                    foreach (DictionaryEntry pair in entry)
                    {
                        ((IDictionary)whole)[pair.Key] = pair.Value;
                    }

                    break;
                case IList entry:
                    ((IList)whole).Add(entry[0]);
                    break;
            }
        }

        return whole;
    }

    /// <summary>Each entry of a map, as a map of one, and the same with its value empty.</summary>
    private static IEnumerable<(string Key, string Json, string EmptyJson)> MapEntries(JsonElement json) =>
        json.EnumerateObject().Select(entry =>
        {
            var key = Quote(entry.Name);
            return (key, $"{{{key}:{entry.Value.GetRawText()}}}", $"{{{key}:null}}");
        });

    private static IEnumerable<(string Key, string Json, string EmptyJson)> ListEntries(JsonElement json) =>
        json.EnumerateArray()
            .Select((item, index) => (index.ToString(CultureInfo.InvariantCulture), $"[{item.GetRawText()}]", "[null]"));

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
            if (entryByEntry && contract.Type.IsAssignableTo(typeof(ProgressModel)))
            {
                var member = contract.CreateJsonPropertyInfo(typeof(JsonElement), name);
                member.Set = (target, json) => ReadMember(target, name, (JsonElement)json!, declared, contract.Options, get, set);
                contract.Properties.Add(member);
                return;
            }

            var checkedMember = contract.CreateJsonPropertyInfo(declared.Type, name);
            checkedMember.Get = get;
            checkedMember.Set = SetChecked;
            contract.Properties.Add(checkedMember);

            void SetChecked(object target, object? value) =>
                set(target, Fits(value, declared) ? value : throw new JsonException($"\"{name}\" holds a value it cannot have."));
        }
    }
}
