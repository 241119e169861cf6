/*
 * Reflects over a component type once for the engine calls it overrides, and keeps the flags by
 * type for later instances.
 */
using System.Reflection;

namespace Tebrovan.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
[Flags]
internal enum Callback
{
    /// <summary>
    /// Member names must equal the method names in Component, since they are matched by parsing.
    /// </summary>
    None = 0,
    Wake = 1 << 0,
    OnEnabled = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    BeforeDraw = 1 << 5,
    OnDisabled = 1 << 6,
    OnDestroyed = 1 << 7,
    OnContact = 1 << 8,
    WhileInContact = 1 << 9,
}

/// <summary>Finds which calls a component type answers, so that the frame makes no others.</summary>
internal static class Callbacks
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly Dictionary<Type, Callback> s_byType = [];

    public static Callback OverriddenBy(Type type)
    {
        if (s_byType.TryGetValue(type, out var callbacks))
            return callbacks;

        foreach (var method in type.GetMethods(Declared))
        {
            // The base definition is the first declaration, so an override inherited from a middle
            // class counts, but a method hiding one with 'new' does not.
            var overrides =
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // OnAppPause has no flag and fails to parse; overriding Update and OnContact gives 8 |
            // 256 = 264.
            if (overrides && Enum.TryParse<Callback>(method.Name, out var callback))
                callbacks |= callback;
        }
        return s_byType[type] = callbacks;
    }
}
