namespace Tebrovan.Engine.Maths;

/// <summary>A pair of whole numbers that bound a range; its user says whether the end is included.</summary>
public readonly record struct IntRange(int x, int y);
