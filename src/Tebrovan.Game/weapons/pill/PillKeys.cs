using System.Globalization;

namespace Tebrovan.Weapons;

/// <summary>The table of the stats, features and effects that one pill takes, by the keys that records and cards use.</summary>
/// <remarks>A pill fills it in its constructor. A key that is not in it is ignored.</remarks>
public sealed class PillKeys
{
    private const string Applied = "[Pill] Applied";

    private readonly Dictionary<(string Key, StatOperation Operation), Action<float>> _stats = [];
    private readonly Dictionary<string, Command> _features = [];
    private readonly Dictionary<string, Command> _effects = [];

    /// <summary>Points at the field that holds a stat.</summary>
    public delegate ref T Field<T>();

    public IEnumerable<string> StatKeys => _stats.Keys.Select(entry => entry.Key).Distinct();

    public IReadOnlyDictionary<string, Command> Features => _features;

    public IReadOnlyDictionary<string, Command> Effects => _effects;

    public bool Takes(string key, StatOperation operation) => _stats.ContainsKey((key, operation));

    /// <summary>Declares a stat that takes values as they come.</summary>
    public void Stat(string key, StatOperation operations, Field<float> field) =>
        Stat(key, operations, (operation, value) => field() = Combine(field(), operation, value));

    /// <summary>Declares a stat that rounds every value, a multiplier too, before it uses it.</summary>
    public void WholeStat<T>(string key, StatOperation operations, Field<T> field)
        where T : INumber<T> =>
        Stat(
            key,
            operations,
            (operation, value) => field() = Combine(field(), operation, T.CreateSaturating(Scalar.Round(value)))
        );

    /// <summary>Declares a stat that acts on something other than a field of the pill.</summary>
    public void Stat(string key, StatOperation operations, Action<StatOperation, float> apply)
    {
        foreach (var operation in (StatOperation[])[StatOperation.Set, StatOperation.Add, StatOperation.Multiply])
        {
            if (operations.HasFlag(operation))
                _stats.Add((key, operation), value => apply(operation, value));
        }
    }

    /// <param name="isOn">With none, the feature is never reported as enabled, and its card can be offered again.</param>
    public void Feature(
        string key,
        int parameterCount,
        Action<IReadOnlyList<float>> enable,
        Func<bool>? isOn = null,
        bool logs = true
    ) => _features.Add(key, new Command(parameterCount, enable, logs, isOn));

    /// <summary>Declares a feature that is one factor, which is multiplied each time that it is enabled again.</summary>
    public void CompoundFeature(string key, Field<float?> factor) =>
        Feature(key, 1, p => factor() = (factor() ?? 1) * p[0], () => factor() is not null);

    public void Ultimate(int parameterCount, Action<IReadOnlyList<float>> play, bool logs = true) =>
        _effects.Add(Constants.c_PillUltimateKey, new Command(parameterCount, play, logs, IsOn: null));

    internal void ApplyStat(string caller, string key, StatOperation operation, float value)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"[Pill] {caller} {key} => {value}"));
        if (!_stats.TryGetValue((key, operation), out var apply))
            return;

        Log.Info(Applied);
        apply(value);
    }

    internal bool IsFeatureEnabled(string key) => _features.GetValueOrDefault(key)?.IsOn?.Invoke() == true;

    internal void EnableFeature(string key, IReadOnlyList<float> parameters) => Run(_features, key, parameters);

    internal void PlayEffect(string key, IReadOnlyList<float> parameters) => Run(_effects, key, parameters);

    private static T Combine<T>(T stat, StatOperation operation, T value)
        where T : INumber<T> =>
        operation switch
        {
            StatOperation.Add => stat + value,
            StatOperation.Multiply => stat * value,
            _ => value,
        };

    private static void Run(Dictionary<string, Command> commands, string key, IReadOnlyList<float> parameters)
    {
        if (!commands.TryGetValue(key, out var command))
            return;
        if (parameters.Count < command.ParameterCount)
        {
            Log.Error($"[Pill] {key} needs {command.ParameterCount} parameters, and was given {parameters.Count}");
            return;
        }

        if (command.Logs)
            Log.Info(Applied);
        command.Run(parameters);
    }

    /// <summary>A feature or an effect.</summary>
    public sealed record Command(int ParameterCount, Action<IReadOnlyList<float>> Run, bool Logs, Func<bool>? IsOn);
}
