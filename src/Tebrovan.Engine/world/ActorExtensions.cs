namespace Tebrovan.Engine.World;

/// <summary>Places actors inside the expression that builds their tree.</summary>
public static class ActorExtensions
{
    /// <summary>Sets the local position on the ground: x to the right and z up the screen, in world units.</summary>
    public static T At<T>(this T actor, float x, float z)
        where T : Actor
    {
        actor.LocalPosition = new Vector3(x, 0, z);
        return actor;
    }

    public static T Scaled<T>(this T actor, float scale)
        where T : Actor
    {
        actor.LocalScale = new Vector3(scale);
        return actor;
    }

    public static T On<T>(this T actor, DrawLayer layer)
        where T : Actor
    {
        actor.Layer = layer;
        return actor;
    }
}
