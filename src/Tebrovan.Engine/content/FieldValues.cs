using System.Collections;

namespace Tebrovan.Engine.Content;

/// <summary>Values that were read once and can be set on any number of objects.</summary>
internal sealed class FieldValues(List<(Action<object, object?> Set, object? Value)> values)
{
    /// <param name="shareLists">False gives the target its own copy of each list, which it may then reorder.</param>
    public void ApplyTo(object target, bool shareLists = false)
    {
        foreach (var (set, value) in values)
            set(target, !shareLists && value is IList and not Array ? Activator.CreateInstance(value.GetType(), value) : value);
    }
}
