namespace Tebrovan.Weapons;

/// <summary>The marker under the pointer while a pill is dragged.</summary>
public sealed class Pill_Shadow : Component
{
    [Template(nameof(Pill_Shadow))]
    private static Pill_Shadow Build() =>
        new SpriteActor("world/drag_marker").On(DrawLayer.Overlay).Attach(new Pill_Shadow());
}
