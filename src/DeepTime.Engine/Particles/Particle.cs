using System.Runtime.InteropServices;

namespace DeepTime.Engine.Particles;

/// <summary>A particle as it is now, in the world, laid out as shaders read it.</summary>
/// <param name="Size">Half its width.</param>
/// <param name="Streak">From its middle to where its trail ends.</param>
/// <param name="Turn">In radians.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Particle(Vector3 Position, float Size, Vector4 Colour, Vector3 Streak, float Turn);
