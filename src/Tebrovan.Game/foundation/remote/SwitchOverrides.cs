/*
 * Turns text values keyed by switch name into typed field values, which then replace a switch's
 * defaults. The constructor finds each name in Fields and parses its text by the field's type, so
 * a bad entry throws before any switch is touched. RemoteSwitch.GetConfig calls ApplyTo on Current
 * once, right after OnCreated, so an override wins over what OnCreated sets. A Current set after
 * that call does not change a configuration already made.
 */
using System.Globalization;
using System.Reflection;

namespace RemoteClasses;

/// <summary>The values that the host gives to remote switches in place of their defaults.</summary>
internal sealed class SwitchOverrides
{
    private readonly List<(FieldInfo Field, object Value)> _values = [];

    static SwitchOverrides() => Statics.OnReset(() => Current = null);

    /// <param name="texts">Values by names such as "BattlePassSystem.enableSystem".</param>
    /// <exception cref="StartupException">A name is unknown, or a value does not fit its switch.</exception>
    public SwitchOverrides(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (name, text) in texts)
        {
            var field = Fields.GetValueOrDefault(name) ?? throw Refusal(name, "there is no such switch");
            var (value, expected) = Parse(text, field.FieldType);
            _values.Add((field, value ?? throw Refusal(name, $"\"{text}\" is not {expected}")));
        }
    }

    /// <summary>Every switch, by the name that a host gives it.</summary>
    public static IReadOnlyDictionary<string, FieldInfo> Fields { get; } =
        typeof(SwitchOverrides)
            .Assembly.GetTypes()
            .Where(type =>
                type.BaseType is { IsGenericType: true } parent
                && parent.GetGenericTypeDefinition() == typeof(RemoteSwitch<>)
            )
            .SelectMany(type => type.GetFields())
            .ToDictionary(field => $"{field.DeclaringType!.Name}.{field.Name}");

    public static SwitchOverrides? Current { get; set; }

    public void ApplyTo(object config)
    {
        foreach (var (field, value) in _values)
        {
            // The list mixes the fields of all overridden switches, and SetValue throws on an
            // object of another type.
            if (field.DeclaringType == config.GetType())
                field.SetValue(config, value);
        }
    }

    private static StartupException Refusal(string name, string problem) => new($"--switch {name}: {problem}.");

    /// <summary>
    /// A null Value marks text that does not parse; the constructor then puts Expected into the
    /// refusal.
    /// </summary>
    private static (object? Value, string Expected) Parse(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(bool))
            return (bool.TryParse(text, out var flag) ? flag : null, "true or false");
        if (type == typeof(int))
            return (int.TryParse(text, culture, out var whole) ? whole : null, "a whole number");

        // "0.5" passes in any locale, while "NaN" parses but is refused as not finite.
        var isNumber = float.TryParse(text, NumberStyles.Float, culture, out var number) && float.IsFinite(number);
        return (isNumber ? number : null, "a number");
    }
}
