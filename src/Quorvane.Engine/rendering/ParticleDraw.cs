using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>A live particle as a back end draws it (see <see cref="FrameView.Particle"/>).</summary>
public readonly record struct ParticleDraw(Vector3 position, float size, float rotation, Vector3 axis, Color color);
