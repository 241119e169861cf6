namespace Tebrovan.Scenes;

/// <summary>How a scene's list turns a class into an object of the scene.</summary>
internal static class Placing
{
    /// <summary>The component with its values from <c>content/scene</c>, on the tree that it built or else on a node of its own.</summary>
    public static Node Place<T>()
        where T : Component, new() => Place(new T());

    public static Node Place(Component component) =>
        Assets.Tuned(component).Node ?? new Node(component.GetType().Name).Carrying(component);
}
