/*
 * Turns content entries and the static methods marked with a TemplateAttribute into named recipes,
 * and hands these out as typed templates. The constructor only picks a builder for each name;
 * BindValues later binds the arguments and field values, so it must run before a template is first
 * built, though Get may come earlier. Building calls the builder with the bound arguments, then
 * applies the entry's values to what it returned.
 */
using System.Reflection;

namespace Tebrovan.Engine.Content;

/// <summary>Joins the template builders of the code to their arguments and values in <c>content/templates</c>.</summary>
internal sealed class TemplateLibrary
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Recipe> _recipes = [];
    private readonly JsonBinder _binder;

    public TemplateLibrary(IDictionary<string, Entry> entries, IEnumerable<Type> types, JsonBinder binder, Func<string, Type, string, Type> findType)
    {
        _binder = binder;
        // Two builders with the same template name make ToDictionary throw.
        var builders = types
            .SelectMany(type => type.GetMethods(Static))
            .Where(method => method.IsDefined(typeof(TemplateAttribute)))
            .ToDictionary(method => method.GetCustomAttribute<TemplateAttribute>()!.Name);

        // A builder without parameters is a template even with no entry; an entry of the same name
        // replaces this recipe in the loop below.
        foreach (var (name, builder) in builders.Where(pair => pair.Value.GetParameters().Length == 0))
            _recipes[name] = new Recipe(builder, new Entry(name));

        foreach (var (name, entry) in entries)
        {
            if (entry.TakeText("$type") is { } typeName)
            {
                _recipes[name] = new Recipe(BareBuilder(findType(typeName, typeof(Component), entry.Place), entry), entry);
                continue;
            }

            // Without $builder the entry's own name picks the method, so several entries can share
            // one builder, each with its own arguments.
            var builderName = entry.TakeText("$builder") ?? name;
            _recipes[name] = builders.TryGetValue(builderName, out var builder)
                ? new Recipe(builder, entry)
                : throw new ContentException(entry.Place, $"$builder: there is no builder \"{builderName}\"");
        }
    }

    public IEnumerable<string> Names => _recipes.Keys;

    public bool Has(string name) => _recipes.ContainsKey(name);

    /// <returns>A <see cref="Template{T}"/> of the given component type.</returns>
    public object Get(string name, Type component, string place)
    {
        if (!_recipes.TryGetValue(name, out var recipe))
            throw new ContentException(place, $"there is no template \"{name}\"");
        // Goes by the declared return type, so a builder declared to return a base type is refused
        // for a derived component, whatever it really makes.
        if (!recipe.Builder.ReturnType.IsAssignableTo(component))
            throw new ContentException(place, $"\"{name}\" makes a {recipe.Builder.ReturnType.Name}, not a {component.Name}");

        // The component type is known only at run time, hence the reflection; the template holds
        // the recipe and reads its bound values at each build.
        return typeof(TemplateLibrary).GetMethod(nameof(Wrap), Static)!.MakeGenericMethod(component).Invoke(null, [name, recipe])!;
    }

    /// <summary>Runs after the records are bound, since templates and records name each other.</summary>
    public void BindValues()
    {
        foreach (var recipe in _recipes.Values)
            recipe.Bind(_binder);
    }

    /// <summary>
    /// Looks for a public parameterless constructor first, since MakeGenericMethod would otherwise
    /// fail on the new() constraint without naming the entry.
    /// </summary>
    private static MethodInfo BareBuilder(Type component, Entry entry) =>
        component.GetConstructor([]) is null
            ? throw new ContentException(entry.Place, $"$type: a {component.Name} needs a $builder")
            : typeof(TemplateLibrary).GetMethod(nameof(Bare), Static)!.MakeGenericMethod(component);

    /// <summary>Builds a component on the tree that its constructor made, or else on a node of its own.</summary>
    private static T Bare<T>()
        where T : Component, new()
    {
        var component = new T();
        return component.Node is null ? new Node().Attach(component) : component;
    }

    private static Template<T> Wrap<T>(string name, Recipe recipe)
        where T : Component => new(name, () => (T)recipe.Build());

    private sealed class Recipe(MethodInfo builder, Entry entry)
    {
        private object?[] _arguments = [];
        private FieldValues _values = null!;

        public MethodInfo Builder => builder;

        public void Bind(JsonBinder binder)
        {
            var place = $"{entry.Place}: $with";
            var with = entry.Take("$with") is { } json ? Entry.Read(json, place) : new Entry(place);
            // Each match is removed from the fields, so whatever remains afterwards names no
            // parameter. For a builder (speed, size = 2), a $with of speed 5 gives [5, 2].
            _arguments = Array.ConvertAll(builder.GetParameters(), parameter =>
                with.Fields.Remove(parameter.Name!, out var given) ? binder.Bind(given.Value, parameter.ParameterType, given.Place, context => context.Create(parameter))
                : parameter.HasDefaultValue ? parameter.DefaultValue
                : throw new ContentException(place, $"{parameter.Name} is missing"));
            if (with.Fields.Count > 0)
                throw new ContentException(with.Fields.Values.First().Place, "the builder has no such parameter");

            _values = binder.BindFields(entry, builder.ReturnType);
        }

        public object Build()
        {
            // Every build passes the same bound argument objects. An exception from the builder
            // arrives as itself, not inside a TargetInvocationException.
            var root = builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, _arguments, null)!;
            _values.ApplyTo(root, shareLists: true);
            return root;
        }
    }
}
