using System.Runtime.CompilerServices;

namespace Tebrovan.Engine.Drawing;

/// <summary>
/// A 64-bit hash of everything that decides the pixels that one step of a frame paints: what it shows, where, in what
/// colour and within what clip. Two steps with the same look paint the same pixels.
/// </summary>
internal struct Look
{
    private const ulong Prime = 0x100000001B3;
    private ulong _hash = 0xCBF29CE484222325;

    public Look() { }

    public ulong Value
    {
        get
        {
            // Spread the last words over all the bits, so that a change anywhere changes the whole hash.
            var hash = _hash;
            hash ^= hash >> 33;
            hash *= 0xFF51AFD7ED558CCD;
            hash ^= hash >> 33;
            hash *= 0xC4CEB9FE1A85EC53;
            return hash ^ (hash >> 33);
        }
    }

    public void Add(uint word) => _hash = (_hash ^ word) * Prime;

    public void Add(int word) => Add((uint)word);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Rect value)
    {
        Add(value.Min);
        Add(value.Max);
    }

    public void Add(in Matrix3x2 value)
    {
        Add(value.M11);
        Add(value.M12);
        Add(value.M21);
        Add(value.M22);
        Add(value.M31);
        Add(value.M32);
    }

    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    /// <summary>Adds which object it is: the same object always adds the same, another most likely not.</summary>
    public void AddIdentity(object value) => Add(RuntimeHelpers.GetHashCode(value));
}

/// <summary>What one step of a frame paints, as found when the frame was gathered.</summary>
/// <param name="Bounds">Where on the screen it may touch pixels, in canvas pixels, within its clip.</param>
/// <param name="FirstCorner">Where its outline begins among the frame's corners, if it has one tighter than its bounds.</param>
/// <param name="CornerCount">The corners of that outline, in canvas pixels; none where the bounds are all there is.</param>
internal readonly record struct Mark(ulong Look, Rect Bounds, int FirstCorner, int CornerCount);
