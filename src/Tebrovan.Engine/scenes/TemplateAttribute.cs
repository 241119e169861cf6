namespace Tebrovan.Engine.Scenes;

/// <summary>
/// Lets content name a static method as a template. The method returns the component on the root of the tree that it
/// builds; its parameters, if it has any, come from "$with" in the template's file.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}
