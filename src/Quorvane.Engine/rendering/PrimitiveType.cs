/*
 * Selects the shape that PrimitiveMeshes.Build generates.
 */
namespace Quorvane.Engine.Rendering;

public enum PrimitiveType { Box = 0, Sphere = 1, Capsule = 2, Cylinder = 3, Plane = 4, Quad = 5 }
