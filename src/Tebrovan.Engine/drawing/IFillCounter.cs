namespace Tebrovan.Engine.Drawing;

/// <summary>Is told when the drawing of each kind of sprite's pixels begins and ends, so that it can count the pixels filled.</summary>
/// <remarks>It is for measuring only: a frame drawn with one is drawn in more pieces, and so more slowly.</remarks>
public interface IFillCounter
{
    /// <summary>What is drawn from now until <see cref="End"/> is of this kind, and of no other.</summary>
    void Begin(FootprintKind kind);

    void End();
}
