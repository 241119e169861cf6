/*
 * Turns the fields of an entry into typed values by reflection and sets them on an object. Fill
 * serves one whole object, while BindFields only prepares values that can be set on many. Both go
 * through Bind, which picks a method by the kind of JSON; nested objects lead back to Fill. The
 * methods that Bind picks return null for what does not fit, and the caller then throws with the
 * place. No state is kept here, but BindText may ask the library for another record, which can be
 * filled before the first is done.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tebrovan.Engine.Content;

/// <summary>Reads JSON into the public fields and properties of objects, and refuses whatever does not fit.</summary>
internal sealed partial class JsonBinder(ContentLibrary library)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Objects are made by reflection, which does not enforce the required keyword, so it is
    /// checked here. Lists can be shared because these values go to this target alone.
    /// </summary>
    public void Fill(object target, Entry entry)
    {
        foreach (var member in target.GetType().GetMembers(Public))
        {
            if (member is FieldInfo or PropertyInfo && !entry.Fields.ContainsKey(member.Name) && member.IsDefined(typeof(RequiredMemberAttribute)))
                throw new ContentException(entry.Place, $"{member.Name} is missing");
        }
        BindFields(entry, target.GetType()).ApplyTo(target, shareLists: true);
    }

    /// <summary>
    /// Required members are not asked for, since the entry may hold only some of the fields, such
    /// as scene values for an object that already exists.
    /// </summary>
    public FieldValues BindFields(Entry entry, Type type)
    {
        List<(Action<object, object?>, object?)> values = [];
        foreach (var (name, (json, place)) in entry.Fields)
        {
            // Names must match in case. Readonly fields and properties without a public setter are
            // refused, but a public init will do: DataAsset.Name cannot be written, while
            // AnimationClip's own Name can.
            if (type.GetField(name, Public) is { IsInitOnly: false } field)
                values.Add((field.SetValue, Bind(json, field.FieldType, place, context => context.Create(field))));
            else if (type.GetProperty(name, Public) is { SetMethod.IsPublic: true } property)
                values.Add((property.SetValue, Bind(json, property.PropertyType, place, context => context.Create(property))));
            else
                throw new ContentException(place, $"{type.Name} has no such field");
        }
        return new FieldValues(values);
    }

    /// <param name="declaration">Says where null may stand; it is slow to ask, and so asked only about a null.</param>
    public object? Bind(JsonElement json, Type type, string place, Func<NullabilityInfoContext, NullabilityInfo> declaration)
    {
        // At run time string and string? are the same type, so only the declaration can tell
        // whether null may stand here.
        if (HoldsNull(json))
            RefuseNulls(json, declaration(new NullabilityInfoContext()), place);
        return Bind(json, type, place);
    }

    /// <summary>
    /// Looks into arrays but not into objects, whose fields get this check when Fill binds them.
    /// </summary>
    private static bool HoldsNull(JsonElement json) =>
        json.ValueKind == JsonValueKind.Null || json.ValueKind == JsonValueKind.Array && json.EnumerateArray().Any(HoldsNull);

    private static void RefuseNulls(JsonElement json, NullabilityInfo declared, string place)
    {
        if (json.ValueKind == JsonValueKind.Null && declared.ReadState == NullabilityState.NotNull)
            throw Mismatch("null", declared.Type, place);

        // The declaration of the items goes down with them, so a null that comes second in a list
        // called Sprites is reported at Sprites[1].
        if (json.ValueKind == JsonValueKind.Array && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } items)
        {
            foreach (var (index, item) in json.EnumerateArray().Index())
                RefuseNulls(item, items, $"{place}[{index}]");
        }
    }

    private object? Bind(JsonElement json, Type type, string place)
    {
        // Whether a reference may be null is for RefuseNulls to say, not this line. A null for a
        // plain float falls through the switch to the mismatch below.
        if (json.ValueKind == JsonValueKind.Null && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;

        // A boxed float can be set on a float? as it is, so only the inner type matters from here
        // on.
        type = Nullable.GetUnderlyingType(type) ?? type;
        var value = json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number => BindNumber(json, type),
            JsonValueKind.String => BindText(json.GetString()!, type, place),
            JsonValueKind.Array => BindArray(json, type, place),
            JsonValueKind.Object => BindObject(Entry.Read(json, place), type),
            _ => null,
        };
        // Null from the switch means a misfit. An array or object is called "this" rather than
        // quoted in full.
        return value ?? throw Mismatch(json.ValueKind is JsonValueKind.Array or JsonValueKind.Object ? "this" : json.GetRawText(), type, place);
    }

    private static ContentException Mismatch(string value, Type type, string place) =>
        new(place, type.IsEnum ? $"{value} is none of {string.Join(", ", Enum.GetNames(type))}" : $"{value} is no {Describe(type)}");

    /// <summary>A type as the person who writes the content knows it.</summary>
    private static string Describe(Type type) =>
        type switch
        {
            _ when type == typeof(int) => "whole number",
            _ when type == typeof(float) => "number",
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(string) => "text",
            _ => type.Name.Split('`')[0],
        };

    /// <summary>
    /// An int is read directly and not through float, which could round it; 1.5 gives null there. A
    /// number too large for float, such as 1e40, reads as infinity and is refused. For a Vector2, 2
    /// gives (2, 2).
    /// </summary>
    private static object? BindNumber(JsonElement json, Type type) =>
        type switch
        {
            _ when type == typeof(int) => json.TryGetInt32(out var number) ? number : null,
            _ when !float.IsFinite(json.GetSingle()) => null,
            _ when type == typeof(float) => json.GetSingle(),
            _ when type == typeof(Vector2) => new Vector2(json.GetSingle()),
            _ when type == typeof(Curve) => Curve.Constant(json.GetSingle()),
            _ => null,
        };

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// With four digits at most, a count cannot pass 9999 or overflow an int.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,4}) x (.+)$")]
    private static partial Regex Repetition();

    /// <summary>
    /// FindFile and Record throw messages of their own, where a null leaves the message to the
    /// caller. Enum.IsDefined comes first because Enum.Parse alone would also take numbers and
    /// comma-separated names.
    /// </summary>
    private object? BindText(string text, Type type, string place) =>
        type switch
        {
            _ when type == typeof(string) => text,
            _ when type.IsEnum => Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null,
            _ when type == typeof(Color) => Color.TryParse(text, out var color) ? color : null,
            _ when type == typeof(Curve) => Curve.Named(text),
            _ when type == typeof(Sprite) => library.Art.Find(text),
            _ when type == typeof(AudioClip) => AudioClip.Open(text, library.FindFile($"audio/{text}.ogg", place)),
            _ when type == typeof(TextAsset) => new TextAsset(library.FindFile(text, place)),
            _ when type == typeof(FontFile) => FontFile.Open(library.FindFile($"fonts/{text}.ttf", place)),
            _ when type.IsAssignableTo(typeof(DataAsset)) => library.Record(text, type, place),
            _ when IsGeneric(type, typeof(Template<>)) => library.Templates.Get(text, type.GenericTypeArguments[0], place),
            _ => null,
        };

    private object? BindArray(JsonElement json, Type type, string place)
    {
        // The pattern fixes the count as well: [1, 2, 3] is no Vector2 and gives null.
        if (type == typeof(Vector2))
            return BindList(json, typeof(float), place) is List<float> and [var x, var y] ? new Vector2(x, y) : null;
        if (type == typeof(IntRange))
            return BindList(json, typeof(int), place) is List<int> and [var x, var y] ? new IntRange(x, y) : null;
        if (type == typeof(Vector3))
            return BindList(json, typeof(float), place) is List<float> and [var x, var y, var z] ? new Vector3(x, y, z) : null;
        // Keys are pairs such as [[0, 0], [1, 5]]; an empty list, or times that do not rise, gives
        // null.
        if (type == typeof(Curve))
            return Curve.TryThrough([.. (List<Vector2>)BindList(json, typeof(Vector2), place)]);
        if (IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(IReadOnlyList<>)))
            return BindList(json, type.GenericTypeArguments[0], place);
        if (!type.IsArray)
            return null;

        var items = BindList(json, type.GetElementType()!, place);
        var array = Array.CreateInstanceFromArrayType(type, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Makes a list of exactly the item type, since reflection would refuse to set a list of object
    /// on the member.
    /// </summary>
    private IList BindList(JsonElement json, Type itemType, string place)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            // The index is the one in the JSON, which differs from the list's once a repetition
            // has added several items.
            var itemPlace = $"{place}[{index}]";
            // A list of text takes such a string as it stands. In others, "2 x Walker, Runner"
            // gives Walker, Runner, Walker, Runner, and "0 x Walker" adds nothing.
            if (itemType == typeof(string) || item.ValueKind != JsonValueKind.String || Repetition().Match(item.GetString()!) is not { Success: true } match)
            {
                list.Add(Bind(item, itemType, itemPlace));
                continue;
            }

            var names = match.Groups[2].Value.Split(',', StringSplitOptions.TrimEntries);
            foreach (var name in Enumerable.Repeat(names, int.Parse(match.Groups[1].ValueSpan)).SelectMany(round => round))
                list.Add(BindText(name, itemType, itemPlace) ?? throw Mismatch(name, itemType, itemPlace));
        }
        return list;
    }

    private object? BindObject(Entry entry, Type type)
    {
        // The names in a dictionary are keys and not members, so this comes before $type is looked
        // for.
        if (IsGeneric(type, typeof(Dictionary<,>)))
        {
            var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, (json, place)) in entry.Fields)
                map.Add(BindText(key, keyType, place) ?? throw Mismatch(key, keyType, place), Bind(json, valueType, place));
            return map;
        }

        // Picks a concrete type that fits the declared one. Taking it out keeps BindFields from
        // refusing it as an unknown field.
        if (entry.TakeText("$type") is { } name)
            type = library.FindType(name, type, entry.Place);
        if (type.IsAbstract)
            throw new ContentException(entry.Place, "$type is missing");
        // A class needs a public constructor without parameters, so Curve is refused here. A
        // struct does not, and {"X": 1} gives the Vector2 (1, 0).
        if (type.IsPrimitive || type.IsEnum || type.IsAssignableTo(typeof(IEnumerable)) || !type.IsValueType && type.GetConstructor([]) is null)
            return null;

        // A struct stays boxed, so its fields are set in the very box that is returned and not in
        // a copy.
        var target = Activator.CreateInstance(type)!;
        Fill(target, entry);
        return target;
    }
}
